using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Client.Queue;

namespace GateDuty.Game.Client.Appearance;

/// <summary>Splashes some clients with mud and sets flies on some, and wipes off what a good wash has left.</summary>
internal sealed class DirtCreator : Service<DirtCreator>
{
    internal required WorldspacePainter DirtBrush;
    internal int DirtBonesCount = 1;
    internal int DirtSpotCountPerBone = 3;

    /// <summary>The grid of whole metres in front of a client from which mud is thrown.</summary>
    internal int DirtAreaHeight = 2;

    internal int DirtAreaWidth = 1;

    /// <summary>One client in this many, on a day that does not force dirt.</summary>
    internal int DirtSpawnChance = 8;

    /// <summary>The progress above which a client counts as clean.</summary>
    internal float CleanLimit = 0.99f;

    internal bool DebugCleanAmount;
    internal required WorldspacePainter ClearBrush;

    /// <summary>Metres.</summary>
    internal float ClearBrushMaxSize = 2;

    internal float ClearBrushTime = 1;

    /// <summary>Played where an insect is squashed.</summary>
    internal required ParticleSystem InsectParticlesPop;

    internal required Template<InsectFly> FlyTemplate;
    internal int MaxFlyCount = 4;

    /// <summary>One client in this many, on a day that does not force flies.</summary>
    internal int FlySpawnChance = 8;

    private const float SettlingSeconds = 1;

    /// <summary>A brush paints one client at a time.</summary>
    private bool _isBrushBusy;

    public void InitClient(ClientConfig client, DayDefinition? day)
    {
        if (Chance.Afflicts(client, day, BaggageInspectionRuleType.DirtyClothing, DirtSpawnChance))
            Run(CreateDirt(client));
        if (Chance.Afflicts(client, day, BaggageInspectionRuleType.Flies, FlySpawnChance))
            CreateFlies(client);
    }

    public IEnumerable<Wait> CreateDirt(ClientConfig client)
    {
        if (client.DirtBodyColliders.Length == 0)
            yield break;

        yield return Wait.For(PrepareLayers(client));
        while (_isBrushBusy)
            yield return Wait.NextFrame;
        _isBrushBusy = true;
        yield return Wait.For(Splash(client));
        _isBrushBusy = false;

        yield return Wait.Seconds(SettlingSeconds);
        client.StartedCategories.Add(PaintableCategory.Default);
    }

    public void CreateFlies(ClientConfig client)
    {
        var points = client.FlyPoints;
        var isTaken = new bool[points.Length];
        for (var left = Rng.Range(0, Math.Min(MaxFlyCount, points.Length) + 1); left > 0; left--)
        {
            var index = Rng.Range(0, points.Length);
            while (isTaken[index])
                index = (index + 1) % points.Length;
            isTaken[index] = true;

            var fly = FlyTemplate.Create(points[index].Pose, client.Transform);
            fly.AttachedTo = points[index];
            client.AddFly(fly);
        }
    }

    public Vector3 GetRandomPoint(Transform clientTransform, Collider boneCollider)
    {
        var thrownFrom = new Vector3(Rng.Range(-DirtAreaWidth, DirtAreaWidth), Rng.Range(0, DirtAreaHeight), DirtAreaWidth);
        return boneCollider.ClosestPoint(clientTransform.TransformPoint(thrownFrom));
    }

    /// <summary>Wipes the dirt off a character, outwards from one of its parts.</summary>
    public void Clear(Transform from) => Run(ClearBrush.Spread(from, ClearBrushMaxSize, ClearBrushTime));

    protected override void Update()
    {
        if (!DebugCleanAmount || QueueController.Existing?.ClientConfig is not { } client)
            return;

        var amount = client.GetPaintableProgress(PaintableCategory.Default);
        Log.Error($"Current client is clean: {client.Clean}. Cleanliness amount - {amount}");
    }

    /// <summary>Makes one texture a frame, where the first dab would make them all at once.</summary>
    private static IEnumerable<Wait> PrepareLayers(ClientConfig client)
    {
        foreach (var layer in client.Paintables.FindAll(layer => layer.Category == PaintableCategory.Default))
        {
            _ = layer.OrNull()?.PaintTexture;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Splash(ClientConfig client)
    {
        for (var bone = 0; bone < DirtBonesCount; bone++)
        {
            var collider = Rng.Pick(client.DirtBodyColliders);
            for (var spot = 0; spot < DirtSpotCountPerBone && client.Exists(); spot++)
            {
                DirtBrush.Draw(collider.Entity, GetRandomPoint(client.Root, collider));
                yield return Wait.NextFrame;
            }
        }
    }
}
