/*
 * Levels come from a fixed list first. Start asks GameManager for the index to begin at, and
 * GetLevelRules returns that entry and moves on; past the end of the list it calls GenerateLevel
 * instead. Showing a level is a separate step: SetupTasks remembers the level it is given as the
 * current one and colours the task images by it.
 */
using GateDuty.Game.Client.Clothes;

namespace GateDuty.Game.Checkpoint.Levels;

/// <summary>Hands out the hand-made levels in turn, and random ones after them.</summary>
internal sealed class Rules : Service<Rules>
{
    private static readonly int NameCount = Enum.GetValues<RuleNames>().Length;

    internal LevelRules[] LevelRules = [];
    internal RuleImage[] TaskSprites = [];
    internal Color InactiveColor = new(0.5f, 0.5f, 0.5f);
    internal Color AllowedColor = new(0, 1, 0);
    internal Color ForbiddenColor = new(1, 0, 0);
    internal int MinRulesCount;

    /// <summary>Included.</summary>
    internal int MaxRulesCount = 3;

    private int _clientLevel;

    public LevelRules? CurrentLevelRules { get; private set; }

    public LevelRules GetLevelRules() => _clientLevel < LevelRules.Length ? LevelRules[_clientLevel++] : GenerateLevel();

    /// <summary>
    /// About half of these levels have a dress code. The two lists are drawn independently, so a
    /// name can land in both.
    /// </summary>
    public LevelRules GenerateLevel() => new()
    {
        DressCode = Rng.Range(0, 2) == 0 ? RandomDressCode() : null,
        Forbidden = RandomNames(),
        Allowed = RandomNames(),
    };

    /// <summary>Colours the task images. A name in both lists shows as forbidden.</summary>
    public void SetupTasks(LevelRules level)
    {
        CurrentLevelRules = level;
        foreach (var (name, image) in TaskSprites.Where(task => task.Name != RuleNames.None))
            image.Color =
                level.Forbidden.Contains(name) ? ForbiddenColor : level.Allowed.Contains(name) ? AllowedColor : InactiveColor;
    }

    protected override void Start() => _clientLevel = GameManager.Instance.GetLevelHandmade();

    private static ClothLook RandomDressCode() =>
        ClothesSpawnerManager.Existing?.DefaultClothesSpawner.GetRandomRuleCloth() switch
        {
            null => new ClothLook(),
            { Prototype.ClothPair: { } pair } garment => new ClothLook(garment, pair),
            var garment => new ClothLook(garment),
        };

    private static RuleNames GetRandomRuleName(RuleNames[] taken)
    {
        // Starts at 1 to leave out None, which is 0.
        var index = Rng.Range(1, NameCount);
        // A taken name gives way to the next one, and the last wraps round to 1, past None: with
        // 17 names, 5 becomes 6, and 16 becomes 16 % 16 + 1 = 1. This ends only if some name is
        // still free.
        while (taken.Contains((RuleNames)index))
            index = index % (NameCount - 1) + 1;
        return (RuleNames)index;
    }

    private RuleNames[] RandomNames()
    {
        // The cap at the number of real names keeps GetRandomRuleName from searching for ever.
        // Slots not yet filled hold None, which is not drawn, so they block nothing.
        var names = new RuleNames[Math.Min(Rng.Range(MinRulesCount, MaxRulesCount + 1), NameCount - 1)];
        for (var i = 0; i < names.Length; i++)
            names[i] = GetRandomRuleName(names);
        return names;
    }
}
