# Shared by ./play, ./test, ./dev and .ci/run.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What drawing and text need on Debian, with or without a display.
drawing_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-mplus)

# Installs whichever of the named Debian packages are missing. Other systems are left to their owners.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "They could not be installed; trying without them." >&2
}

# Builds a project or the solution in Release, and is silent unless that fails.
build() {
    command -v dotnet >/dev/null || { echo "Gate Duty needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }

    local output
    [[ -d $root/src/Engine/bin ]] || echo "Building for the first time..." >&2
    output=$(dotnet build "$root/$1" -c Release -v quiet "${@:2}" 2>&1) || { echo "$output" >&2; exit 1; }
}

# Prints the path of a project's built assembly.
assembly() {
    echo "$root/$1/bin/Release/net10.0/GateDuty.$(basename "$1").dll"
}

# Builds a project as build does, unless nothing that a build reads has changed since it last succeeded. The answer
# comes from file times alone, so a launcher starts at once; a folder counts too, since removing a file changes its time.
build_if_changed() {
    local stamp=$root/artifacts/builds/$(basename "$1").stamp started
    if [[ -f $stamp && -f $(assembly "$1") ]] && [[ -z $(changed_since "$stamp") ]]; then
        return 0
    fi

    mkdir -p "$(dirname "$stamp")"
    # Taken before the build, so that an edit made while it runs still counts as a change next time.
    started=$(mktemp "$stamp.XXXXXX")
    trap "rm -f '$started'" EXIT
    build "$@"
    mv -f "$started" "$stamp"
    trap - EXIT
}

# Prints the first input of a build that is newer than the given file, if any.
changed_since() {
    (cd "$root" && find src assets .editorconfig Directory.Build.props Directory.Build.targets Directory.Packages.props \
        global.json \( -name bin -o -name obj \) -prune -o -newer "$1" -print -quit)
}
