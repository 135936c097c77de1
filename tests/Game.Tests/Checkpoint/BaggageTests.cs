/*
 * Follows a suitcase from the choice and packing of its contents to its weighing, scanning and
 * removal, and checks the ticket printer and the belt's panels beside it. The belt tests start a
 * day with a scanner and a belt, send a case in and wait until it lies at the search spot. From
 * there they act on the case or the belt and step long enough for movement, physics and fades to
 * settle. The other tests build just the object they need.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Phone;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Game.Tests.Checkpoint;

public sealed class BaggageTests : DayTest
{
    /// <summary>
    /// Gives exactly one gun: four props are shared 1 to 3 between guns and clothing. The tests
    /// that look for a single prohibited prop rely on this, and the weight limit of 100 is there to
    /// be exceeded by a heavy item.
    /// </summary>
    private static readonly DayDefinition Armed = new()
    {
        BagMaxWeight = 100,
        Constraints = [Rule.Guns],
        BagItemAmountRange = (4, 5),
        ItemPossibilities = [new(Rule.Guns, 1), new(Rule.Clothing, 3)],
    };

    private static ConveyorService Belt => ConveyorService.Instance;

    [Theory]
    [InlineData(8, 1, 3, 6)]
    [InlineData(10, 0, 0, 10)]
    [InlineData(10, 0.5f, 2, 8)]
    public void Shares_are_rounded_one_by_one(int amount, float gunShare, int guns, int others)
    {
        // Each share is rounded by itself, so the total may miss the amount asked for. Eight props
        // over three equal shares are 2.67 each, rounded to 3, which makes nine. With a gun share
        // of 0.5, ten props split into 10 * 0.5 / 2.5 = 2 guns and 4 of each other kind.
        ItemPossibility[] shares = [new(Rule.Guns, gunShare), new(Rule.Food, 1), new(Rule.Hats, 1)];
        // The upper end of the range is exclusive, so this pins the amount to one value.
        var props = LuggageProps.Provider.GetProps(
            new DayDefinition { BagItemAmountRange = (amount, amount + 1), ItemPossibilities = shares });

        Assert.Equal(guns, props.Count(prop => prop.Prototype.Type == Rule.Guns));
        Assert.Equal(guns + others, props.Count);
    }

    [Fact]
    public void Packed_props_do_not_overlap_and_stay_put_when_the_lid_opens()
    {
        Begin(new DayDefinition());
        var suitcase = Suitcase.Template.Create(HallLayout.Belt.SearchSpot);
        // Offers more than has to fit. The case keeps what it can pack, and the test accepts 8 to
        // 30 props.
        suitcase.TryAddProps(LuggageProps.Provider.GetAllProps());
        var props = suitcase.GetAllProps().ToList();
        // Taken before the lid opens. Overlap is not measured directly: it would show as props
        // pushing each other more than 0.01 out of place.
        var places = props.ConvertAll(prop => prop.Transform.Position);
        Assert.InRange(props.Count, 8, 30);

        suitcase.Open();
        StepSeconds(2);

        Assert.Equal(props, suitcase.GetAllProps());
        Assert.All(
            props, (prop, i) => Assert.True(Vector3.Distance(prop.Transform.Position, places[i]) < 0.01f, $"{prop} moved."));
    }

    [Fact]
    public void The_weight_follows_what_is_destroyed_in_the_case_and_what_is_put_into_it()
    {
        var suitcase = SendIn(Armed);
        suitcase.Open();
        StepSeconds(1);
        var (before, prop) = (suitcase.TotalWeight, suitcase.GetAllProps()[0]);

        prop.Entity.Destroy();
        StepSeconds(1);
        Assert.Equal(before - prop.Mass, suitcase.TotalWeight, 0.001f);

        // The mug is put where the destroyed prop lay, inside the open case, and is not registered
        // with it by any call. At 200 it takes the total over the limit of 100, so the screen must
        // also leave its normal colour.
        Belongings.Mug.Create(new Pose(prop.Transform.Position)).Require<PropMass>().Mass = 200;
        StepSeconds(2);
        Assert.Equal($"{before - prop.Mass + 200:0.0} kg", Belt.WeightScreen.Score.Text);
        Assert.NotEqual(Belt.WeightScreen.NormalColor, Belt.WeightScreen.Score.Color);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void Contraband_goes_back_to_the_x_ray_whether_its_hint_was_fading_in_or_out_of_range(float seconds)
    {
        var suitcase = SendIn(Armed);
        var shell = suitcase.GetAllProps().Single(prop => prop.IsProhibited).MeshRenderers[0];
        StepSeconds(seconds);
        // At half a second the hint is still fading and the shell is drawn; at two seconds it has
        // been switched off. Equipping the scanner must bring both states to the same result.
        Assert.Equal((Layers.Default, seconds < 1), (shell.Entity.Layer, shell.Enabled));

        XRayService.Instance.XRayEquipped = true;
        StepSeconds(2);

        Assert.Equal((Layers.ScannerOnly, true), (shell.Entity.Layer, shell.Enabled));
        Assert.Same(XRayLooks.Prohibited, shell.SharedMaterial);
    }

    [Fact]
    public void The_next_case_waits_until_the_last_has_gone_with_what_was_in_it()
    {
        var first = SendIn(Armed);
        var prop = first.GetAllProps()[0];
        first.Open();
        // Asking for more cases while one is being searched must not replace it. One of these
        // requests is met only after the first case has left, without another call.
        Belt.Create();
        Belt.Create();
        StepSeconds(1);
        Assert.Same(first, Belt.CurrentCase);

        Belt.ToFinish();
        var place = prop.Transform.LocalPosition;
        StepSeconds(0.7f);
        // The position is local, so it stays the same while the prop rides along with the case
        // instead of being left behind on the belt.
        Assert.InRange(Vector3.Distance(place, prop.Transform.LocalPosition), 0, 0.001f);
        StepSeconds(12);
        Assert.False(first.Exists() || prop.Exists());
        Assert.True(Belt.IsCaseAtSearchSpot);

        Belt.ToFinish();
        StepSeconds(4);
        Belt.ToFinish();
        Assert.Null(Belt.CurrentCase);
        Assert.Equal("0.0 kg", Belt.WeightScreen.Score.Text);
        Assert.Equal("speed", Assert.Throws<ArgumentOutOfRangeException>(() => Belt.Conveyor.SetSpeed(-1)).ParamName);
    }

    [Fact]
    public void A_new_print_swallows_the_last_ticket_and_only_passes_are_announced()
    {
        var machine = TicketPrinter.Template.Create();
        var announced = new List<Ticket>();
        machine.OnApproveTicketPrinted += announced.Add;

        machine.PrintAccessPassF();
        machine.PrintAccessPassF();
        // Two prints in a row announce one pass, since the second swallows the first before it is
        // announced. The blocked machine then ignores a print, so that pass still exists.
        StepSeconds(2);
        machine.Block();
        machine.PrintEmptyTickerF();
        StepSeconds(2);
        Assert.True(Assert.Single(announced).Exists());

        machine.Unblock();
        machine.PrintEmptyTickerF();
        StepSeconds(2);
        // The blank ticket destroys the pass but adds no announcement, so the list still holds
        // that one entry. The root keeps a single child, which has no ticket on it.
        Assert.False(Assert.Single(announced).Exists());
        Assert.Null(Assert.Single(machine.TicketRoot.Children).Get<Ticket>());
    }

    [Fact]
    public void A_shared_monitor_flips_only_on_a_change_and_a_belt_button_shows_one_face()
    {
        var root = new Entity("Panel");
        var animator = new Animator(AnimatorController.Playing(new AnimationClip("Still", 1)));
        var monitor = root.Add(new ConveyorScreen { Animator = root.Add(animator) });
        monitor.ShowWightScreen();
        monitor.ShowScannerScreen();
        // Asking for the weight screen first sets no trigger, because the monitor already shows
        // it. Only the change to the scanner does.
        Assert.False(animator.IsTriggered(ConveyorScreen.ShowWeightScreenKey));
        Assert.True(animator.IsTriggered(ConveyorScreen.ShowScannerScreenKey));

        Entity[] faces = [root.AddChild("On"), root.AddChild("Blocked"), root.AddChild("Off")];
        root.Add(new ConveyerButton { ActiveButton = faces[0], BlockButton = faces[1], DeactiveButton = faces[2] }).Block();
        Assert.Equal([false, true, false], faces.Select(face => face.IsActive));
    }

    private Case SendIn(DayDefinition day)
    {
        Begin(day, () =>
        {
            new Entity("X-Ray").Add<XRayService>();
            BeltArea.Build(new Entity("Belt").Add<MeshRenderer>());
        });
        Belt.Create();
        // Waits for the case to arrive, for 600 frames at most. If it has not arrived by then, the
        // check below fails here and not later in the calling test.
        for (var frames = 0; frames < 600 && !Belt.IsCaseAtSearchSpot; frames++)
            Step();
        Assert.True(Belt.CurrentCase!.InteractionEnabled);
        return Belt.CurrentCase;
    }
}
