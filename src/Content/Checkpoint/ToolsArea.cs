/*
 * Creates the tools on the desk and the spawners that reveal them and scatter items on the floor.
 * Build gives each desk tool a place, where AddTool lays the real one. A tool with a tag is then
 * hidden, and AddGhost puts a see-through likeness with a sign in the same spot. The pairs go to
 * the ToolsSpawner under their tags, and the floor items go to the GroundItemsSpawner with the
 * raised floor spots. Lay sets down tool and ghost by the same rule, so the two coincide.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Shell.Shopping;
using GateDuty.Game.Tools;

namespace GateDuty.Content.Checkpoint;

/// <summary>Lays out the <see cref="ToolRegistry"/>'s tools on the desk and the floor.</summary>
internal static class ToolsArea
{
    private static readonly Material Ghost = Material.Transparent(Shader.Named("xray"), Palette.White.WithAlpha(0.8f));

    private static readonly Shape UnlockCap =
        Shape.Cylinder(0.04f, 0.014f, 0.005f).Turned(x: 90).Polished(Palette.Yellow)
            + Signs.Icon(Signs.Padlock, 0.045f, Palette.Navy).At(z: -0.004f);

    private static readonly Template<GroundItemTrigger> FloorSpot = new("Floor Spot", spot =>
    {
        spot.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        spot.Add<GroundItemTrigger>();
    });

    public static void Build(IEnumerable<DeskTool> desk, GroundItem[] floor)
    {
        var root = new Entity("Tools");
        var entries = new List<ToolEntry>();
        foreach (var (index, tool) in desk.Index())
        {
            var place = root.AddChild($"{tool.Template.Name} Place", HallLayout.Desk.ToolPlaces[index]);
            var holder = AddTool(place, tool);
            // A tool without a tag has nothing to be revealed by, so it stays active and gets
            // neither ghost nor entry.
            if (tool.Tag == ItemTag.None)
                continue;

            // Hidden only after AddTool has finished, because Lay measures the tool by its
            // renderers while they are active.
            holder.SetActive(false);
            entries.Add(new ToolEntry(holder, AddGhost(place, tool), tool.Tag));
        }

        root.Add(new ToolsSpawner { Tools = [.. entries] });
        root.Add(new GroundItemsSpawner
        {
            GroundItems = floor,
            GroundItemTriggerTemplate = FloorSpot,
            SpawnPoints =
                [.. HallLayout.FloorSpots.Select(spot => root.AddChild("Floor Spot", spot * Pose.At(0, 0.25f, 0)).Transform)],
        });
    }

    /// <summary>The unlock button is beside the tool, since the aim takes whatever is under a pickup for the pickup.</summary>
    private static Entity AddTool(Entity place, DeskTool tool)
    {
        var holder = place.AddChild("Tool");
        var pickup = tool.Template.Create(holder.Transform);
        // The height is kept for the unlock button, which has to clear the tool as it lies, not as
        // it was modelled.
        var height = Lay(pickup.Entity, tool.Angles);

        // The airport's own tools are back every morning, and would fetch more than the day's work.
        pickup.Get<ShopItem>()?.Remove();
        if (tool.IsLocked)
        {
            // A locked tool gets both the flag on its interactable and a rewarded button 5 cm
            // above its top. UnlockableTool ties them to the pickup.
            var interactable = pickup.Require<Interactable>();
            interactable.WatchAdToUse = true;
            var button = holder.AddPushButton("Unlock", UnlockCap, Vector3.Up * (height + 0.05f), Vector3.Right * 45);
            button.IsRewardedButton = true;
            holder.Add(new UnlockableTool { Pickup = pickup, Interactable = interactable, UiButton = button });
        }

        return holder;
    }

    private static Entity AddGhost(Entity place, DeskTool tool)
    {
        // Only the renderers are let through as working parts, so the likeness is seen but does
        // not behave as a tool.
        var ghost = tool.Template.CreateLikeness(component => component is MeshRenderer, place.Transform);
        Lay(ghost, tool.Angles);
        foreach (var renderer in ghost.GetAllInChildren<MeshRenderer>())
            renderer.SharedMaterial = Ghost;

        // Searches for the real tool's components must not find the likeness's sleeping ones.
        var components = ghost.GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in components.Where(component => component is not MeshRenderer))
            component.Remove();

        // The sign hangs from the place, not from the ghost, so the tool's angles do not tilt it.
        // It starts empty and hidden.
        var sign = place.AddWorldText("", new Vector2(0.2f, 0.05f), Palette.Navy, new Vector3(0, 0.004f, -0.09f), Vector3.Right * 90);
        sign.Font = Font.Black;
        sign.Entity.SetActive(false);
        // Added after the clearing above, which removes everything but renderers and would take
        // this component too.
        ghost.Add(new ArrivalSign { Label = sign, Tag = tool.Tag });
        return ghost;
    }

    /// <summary>Rests it on the middle of its parent, and gives its height.</summary>
    private static float Lay(Entity item, Vector3 angles)
    {
        // Turn first, then measure, because the bounds depend on the angles.
        item.Transform.LocalEulerAngles = angles;
        var parts = item.GetAllInChildren<MeshRenderer>().Select(part => part.Bounds);
        var bounds = Bounds.Of([.. parts.SelectMany(part => new[] { part.Min, part.Max })]);
        // Moves the item's middle over its parent in X and Z, and its lowest point to 3 mm above
        // it. With the parent at 0.8 and the lowest point at 0.75, it rises by 0.8 − 0.747 = 0.053
        // and rests at 0.803. The small gap keeps it from sinking into the surface. The item must
        // have a parent.
        item.Transform.Position += item.Transform.Parent!.Position - bounds.Center with { Y = bounds.Min.Y - 0.003f };
        return bounds.Size.Y;
    }
}
