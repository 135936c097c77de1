/*
 * Handles the things on the staff trolley with two tracked hands and checks how each reacts. xUnit
 * makes a new instance of the class for every test, so the constructor gives each one a fresh game
 * and Wearer, and Dispose ends that game. Present puts a thing in the left hand and holds it up,
 * which leaves the right hand free to work on it. PutDown empties both hands, so that one test can
 * go on to another thing.
 */
using GateDuty.Game.Interaction.Holders;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Services.Promotion;
using GateDuty.Game.Services.Rating;
using GateDuty.Game.Tools.Eating;
using GateDuty.Game.Tools.Shaking;
using GateDuty.Game.Tools.Stabbing;
using GateDuty.Game.Tools.Sundries;
using GateDuty.Game.Tools.Throwing;
using GateDuty.Game.Voice;
using static GateDuty.Game.Interaction.HandType;

namespace GateDuty.Playtests;

/// <summary>The things on the staff trolley.</summary>
public sealed class PropsTrackedHandsPlaytest : IDisposable
{
    private readonly Playtest _game = Playtest.Start(Wearer.Setup);
    private readonly Wearer _wearer;

    public PropsTrackedHandsPlaytest()
    {
        // Field initialisers run before the constructor's body, so the game is already running
        // when the Wearer is made.
        _wearer = new Wearer(_game);
        _wearer.TurnTo(new Vector3(-0.45f, 1.1f, -0.8f));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cork_comes_out_only_while_the_flask_is_held_and_tubes_click_into_their_rack()
    {

        var cork = _game.Find<Bung>();
        // The flask is not held yet, so the hand may close on something else or on nothing, but
        // not on the cork.
        _wearer.GrabAt(Right, cork.Transform.Position + Vector3.Up * 0.08f);
        Assert.NotSame(cork.Pickup, _wearer.HeldIn(Right));
        _wearer.LetGo(Right);

        Present(cork.RootPickup);
        _wearer.GrabAt(Right, cork.Transform.Position + Vector3.Up * 0.02f);
        _wearer.MoveBy(Right, Vector3.Up * 0.15f);
        Assert.True(cork.InUnconect && Vector3.Distance(cork.Transform.Position, cork.AttachPoint.Position) > 0.1f);

        // The difference of the two positions brings the cork back over the neck, and letting go
        // there joins it again. The flask is then moved by 0.1, so a cork that only rested in
        // place would be left behind and miss the 0.001 limit.
        _wearer.MoveBy(Right, cork.AttachPoint.Position - cork.Transform.Position);
        _wearer.LetGo(Right);
        _wearer.Rest(Right);
        _wearer.MoveBy(Left, Vector3.Up * 0.1f);
        Assert.False(cork.InUnconect);
        Assert.InRange(Vector3.Distance(cork.Transform.Position, cork.AttachPoint.Position), 0, 0.001f);

        var (rack, tube) = (_game.Find<SocketJointInteractor>(), _game.Find<JointInteractable>());
        Assert.Equal(3, rack.Count);
        _wearer.Take(Right, tube.Pickup);
        Assert.Equal(2, rack.Count);
        // The tube is still above the place it came from, so lowering it by 0.22 and letting go
        // makes the rack count it again.
        _wearer.MoveBy(Right, Vector3.Down * 0.22f);
        _wearer.LetGo(Right);
        Assert.Equal(3, rack.Count);
        Assert.InRange(Vector3.Distance(tube.Transform.Position, rack.Attach[0].Position), 0, 0.01f);

        _wearer.Take(Right, tube.Pickup);
        _wearer.Rest(Right);
        _wearer.LetGo(Right);
        // Read once the tube has been let go away from the rack, when its body must have a mass of
        // 0.2.
        Assert.Equal(0.2f, tube.Rigidbody.Mass);
    }

    [Fact]
    public void The_second_hand_takes_an_egg_opens_the_beer_and_pulls_a_cigarette()
    {
        var tray = Present<EggTray>();
        _wearer.GrabAt(Right, tray.Eggs[0].Position + Vector3.Up * 0.04f);
        Assert.NotNull(_wearer.HeldIn(Right)?.Get<Egg>());
        // The tray's own egg is hidden and not removed, so exactly one inactive egg shows that a
        // single egg was taken.
        Assert.Single(tray.Eggs, egg => !egg.Entity.IsActiveSelf);
        PutDown();

        var beer = Present<Beer>();
        _wearer.GrabAt(Right, beer.PinGrip.Transform.Position);
        Assert.True(beer.PinGrip.IsGrabbedRight);
        // Holding the pin for a while must not open the can; the 60 degree turn below does.
        _game.Wait(1.2f);
        Assert.False(beer.IsActivated);
        _wearer.Turn(Right, Quaternion.AngleAxis(60, beer.Transform.Right));
        Assert.True(beer.IsActivated);
        PutDown();

        var pack = Present<CigaPack>();
        // The hand that holds the pack pulls its trigger first, and the right hand reaches in half
        // a second later. Once the cigarette is out, the pack must not be open.
        _wearer.PullTrigger(Left);
        _game.Wait(0.5f);
        _wearer.GrabAt(Right, pack.CigaGrip.Transform.Position);
        _wearer.MoveBy(Right, pack.Transform.Up * 0.2f, seconds: 0.5f);
        Assert.Equal("Cigarette", _wearer.HeldIn(Right)?.Name);
        Assert.False(pack.IsOpen);
    }

    [Fact]
    public void An_apple_is_eaten_and_a_shaken_hive_frees_a_bee()
    {
        var apple = Present<EdibleFood>();
        // One trip to the mouth for each stage, with a rest in between that takes the apple away
        // again. The way is measured afresh each time, and after the last stage the apple is gone.
        for (var bite = 0; bite < apple.Stages.Length; bite++)
        {
            _wearer.MoveBy(Left, _game.Find<EaterMouth>().Transform.Position - apple.Transform.Position);
            _wearer.Rest(Left);
        }

        Assert.False(apple.Exists());
        _wearer.LetGo(Left);

        var hive = Present<Beehive>();
        // Strokes of 0.2 go up and down in turn, a tenth of a second each, so shaking lasts at
        // most 8 seconds. The loop stops at the first bee, which is why exactly one is expected.
        for (var stroke = 0; stroke < 80 && hive.Bees.Count == 0; stroke++)
            _wearer.Swing(Left, Vector3.Up * (stroke % 2 == 0 ? 0.2f : -0.2f), seconds: 0.1f);

        Assert.Single(hive.Bees);
    }

    [Fact]
    public void The_needle_pushed_into_the_doll_hurts_the_client()
    {
        _game.Shift.WaitForClient();
        var doll = Present<VoodooDoll>();
        var needle = doll.NeedleGrip.Pickup;
        _wearer.Take(Right, needle);
        // The needle is first lined up 0.35 short of the chest along its own direction and then
        // pushed 0.28 in a fifth of a second, so its origin stops 0.07 from the centre. Approach
        // and stab are separate, so that only the second movement is quick.
        var (chest, way) = (doll.BoneColliders[2].Bounds.Center, needle.Transform.Forward);
        _wearer.MoveBy(Right, chest - way * 0.35f - needle.Transform.Position);

        _wearer.MoveBy(Right, way * 0.28f, seconds: 0.2f);

        Assert.Contains("voodoo", VoiceLinePrompter.Instance.LastCustomVoiceline, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_pointed_trigger_opens_the_store_and_a_rating_earns_a_trophy_from_the_next_start()
    {
        var pages = new List<string>();
        _wearer.Headset.StoreOpened += pages.Add;
        var promotion = _game.Find<CrossPromo>();
        _wearer.PointAt(Left, promotion.Transform.Position);
        Assert.True(promotion.PlayText.IsActive);
        _wearer.PullTrigger(Left);
        _wearer.PointAt(Right, _game.Find<RateUSReward>().Transform.Position);
        _game.Screenshot("monitors");
        _wearer.PullTrigger(Right);
        // The pages are compared in the order of the triggers: first the left hand's, then the
        // right's.
        Assert.Equal(["/item/1", "/item/0"], pages);
        // The rating alone brings no trophy in the running game; it must first appear after the
        // restart.
        Assert.Null(Scene.Find("Trophy"));

        _game.Restart();
        // The Wearer from the constructor was made for the game before the restart, so a new one
        // is needed. A missing trophy makes this line throw, which is the check.
        new Wearer(_game).TurnTo(Scene.Find("Trophy")!.Transform.Position + new Vector3(0.3f, 0.3f, 0));
        _game.Screenshot("trophy");
    }

    /// <summary>Takes the one on the trolley in the left hand, and holds it up.</summary>
    private T Present<T>()
        where T : Component
    {
        // The scene may hold several things of the type, so the one nearest to a point just above
        // the trolley is chosen.
        var trolley = Scene.Find("Staff Trolley")!.Transform.Position + Vector3.Up;
        var thing = Scene.FindAll<T>().MinBy(thing => Vector3.Distance(thing.Transform.Position, trolley))!;
        Present(thing.Require<Pickup>());
        return thing;
    }

    private void Present(Pickup item)
    {
        _wearer.Take(Left, item);
        _wearer.Rest(Left);
        _game.Wait(0.3f);
    }

    /// <summary>Drops both hands' things on the floor.</summary>
    private void PutDown()
    {
        // The right hand opens where it is, while the left first goes to a fixed point, so what it
        // holds is dropped there.
        _wearer.LetGo(Right);
        _wearer.Rest(Right);
        _wearer.MoveTo(Left, new Vector3(0.6f, 1, -0.3f));
        _wearer.LetGo(Left);
        _wearer.Rest(Left);
    }
}
