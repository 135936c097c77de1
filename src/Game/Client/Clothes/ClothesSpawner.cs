using GateDuty.Game.Interaction.Tidying;

namespace GateDuty.Game.Client.Clothes;

/// <summary>The wardrobe of one kind of character. What it creates puts itself on in its first frame.</summary>
internal sealed class ClothesSpawner : Component
{
    internal ClothLook[] Looks = [];
    internal Template<Cloth>[] JacketClothes = [];
    internal Template<Cloth>[] UpperClothes = [];
    internal Template<Cloth>[] BottomClothes = [];
    internal Template<Cloth>[] ShoesClothes = [];
    internal Template<Cloth>[] DressClothes = [];

    /// <summary>What a dress code may ask for.</summary>
    internal Template<Cloth>[] RuleClothes = [];

    /// <summary>One outfit in this many is a dress.</summary>
    internal int DressSpawnChance = 10;

    /// <summary>One character in this many comes in their underwear.</summary>
    internal int NudeChance = 1000;

    /// <summary>The names of the garments of the outfit that was finished last.</summary>
    public List<string> LastClothes { get; } = [];

    /// <summary>Dresses a new character at random. Read <see cref="LastClothes"/> as soon as it ends.</summary>
    public IEnumerable<Wait> InitClient(ClientConfig client)
    {
        // Kept apart until the end, since others may be dressing from this wardrobe in the same frames.
        var names = new List<string>();
        LastClothes.Clear();
        yield return Wait.For(DressAtRandom(client, names));
        LastClothes.Clear();
        LastClothes.AddRange(names);
    }

    /// <summary>A random outfit, a garment to a frame.</summary>
    public IEnumerable<Wait> SetupClothes(ClientConfig client) => DressAtRandom(client, LastClothes);

    /// <summary>A given outfit, a garment to a frame.</summary>
    public IEnumerable<Wait> SetupClothes(ClientConfig client, ClothLook? look)
    {
        foreach (var template in (look?.Clothes ?? []).OfType<Template<Cloth>>())
        {
            Create(GetCloth(template), client.Transform);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>A given outfit, all at once. A gap in the look is a gap in the result.</summary>
    public Cloth?[]? SetupClothes(Transform parent, ClothLook? look) =>
        look is null ? null : Array.ConvertAll(look.Clothes, template => template is null ? null : Create(template, parent));

    /// <summary>Notes the garment's name in <see cref="LastClothes"/>.</summary>
    public Template<Cloth> GetCloth(Template<Cloth> inputCloth)
    {
        LastClothes.Add(inputCloth.Name);
        return inputCloth;
    }

    public Template<Cloth>? GetRandomCloth() => Chance.OneIn(NudeChance)
        ? null
        : AnyOf(Rng.Pick([JacketClothes, UpperClothes, BottomClothes, DressClothes, ShoesClothes]));

    public Template<Cloth>? GetRandomRuleCloth() => Chance.OneIn(NudeChance) ? null : AnyOf(RuleClothes);

    private static Template<Cloth>? AnyOf(Template<Cloth>[] slot) => slot.Length > 0 ? Rng.Pick(slot) : null;

    private static Cloth Create(Template<Cloth> template, Transform parent)
    {
        var cloth = template.Create(parent);
        cloth.Entity.Add<DeletableItem>();
        return cloth;
    }

    private IEnumerable<Wait> DressAtRandom(ClientConfig client, List<string> names)
    {
        if (Chance.OneIn(NudeChance))
            yield break;

        Template<Cloth>[][] slots =
            Chance.OneIn(DressSpawnChance) ? [DressClothes] : [UpperClothes, BottomClothes, JacketClothes];
        foreach (var template in slots.Select(AnyOf).OfType<Template<Cloth>>())
        {
            PutOn(template);
            yield return Wait.NextFrame;
        }

        if (AnyOf(ShoesClothes) is not { } shoe)
            yield break;

        var otherShoe = PutOn(shoe).ClothPair;
        yield return Wait.NextFrame;
        if (otherShoe is null)
            yield break;

        PutOn(otherShoe);
        yield return Wait.NextFrame;

        Cloth PutOn(Template<Cloth> template)
        {
            names.Add(template.Name);
            return Create(template, client.Transform);
        }
    }
}
