using GateDuty.Content.Checkpoint;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Game;
using GateDuty.Game.Rendering.Batching;
using GateDuty.Game.Rendering.Batching.Groups;

namespace GateDuty.Content.Hall;

/// <summary>The places where many items lie still for most of a day, each of which is drawn as one mesh.</summary>
internal static class HallBatches
{
    private const float HeightOverDesk = 0.2f;

    private static Bounds DeskTop => new(
        HallLayout.Desk.Body.Min with { Y = HallLayout.Desk.Body.Max.Y },
        HallLayout.Desk.Body.Max + Vector3.Up * HeightOverDesk);

    private static Bounds Shelves =>
        Bounds.Around(HallLayout.Shop.Cell(4).Position, HallLayout.Shop.CellSize * new Vector3(3, 3, 1));

    public static void Build()
    {
        Add("Desk batch", DeskTop);
        Add("Shelf batch", Shelves);
        if (Application.IsDebug)
            AddRebatchingLamp();
    }

    /// <summary>A bulb beside the desk's test buttons that flashes red whenever a merged mesh is rebuilt.</summary>
    private static void AddRebatchingLamp()
    {
        var place = HallLayout.Desk.Body.Min + new Vector3(1.1f, 0.74f, 0.02f);
        var lamp = new Entity("Rebatching lamp");
        var bulb = lamp.AddBulb("Bulb", Color.White, place, 0.02f);
        bulb.SetActive(true);
        lamp.Add(new RebatchingDebugger { TargetMaterial = bulb.Require<MeshRenderer>().SharedMaterial });
    }

    private static void Add(string name, Bounds place)
    {
        var entity = new Entity(name) { Layer = Layers.Pickup };
        entity.Add(new MeshRenderer { Enabled = false });
        var group = entity.Add(new TransformBasedBatchGroup { GetElementsFromChildren = false });
        entity.Add(new RestingProps { Group = group, Place = place });
    }
}
