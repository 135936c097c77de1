using System.Reflection;
using GateDuty.Engine.Audio;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Content.Sounds;

/// <summary>Every sound that the content keeps in a static field. They are searched for, so that no list can miss one.</summary>
internal static class SoundBank
{
    private const BindingFlags Shared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Synthesises them all, so that none holds up the frame in which it is first heard.</summary>
    public static IEnumerable<Action> Preparations =>
        from type in typeof(SoundBank).Assembly.GetTypes()
        from member in type.GetFields(Shared)
        from clip in ClipsIn(member)
        select (Action)clip.Prepare;

    private static IReadOnlyList<AudioClip> ClipsIn(FieldInfo field)
    {
        if (field.FieldType == typeof(Sound))
            return ((Sound)field.GetValue(null)!).Clips;
        if (field.FieldType == typeof(AudioClip))
            return [(AudioClip)field.GetValue(null)!];
        return typeof(IReadOnlyList<AudioClip>).IsAssignableFrom(field.FieldType) ? (IReadOnlyList<AudioClip>)field.GetValue(null)! : [];
    }
}
