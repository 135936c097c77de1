/*
 * Sends the clerk about the hall to take things, strike people and fit items on them. The deeds
 * share one path: Pick chooses a target, Take or Activate walks up to it and presses the key, and
 * SitThroughAnyAdvert clears what the press may have brought up. The game runs on during those
 * walks and waits, so a target found earlier may be gone later, which is why existence is asked
 * again along the way.
 */
using GateDuty.Content.Hall;
using GateDuty.DevTools.Driving;
using GateDuty.Engine.Input;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.DevTools.Soak;

// What can be done to the hall and the people in it.
internal sealed partial class Vandal
{
    private const float Reach = 1.4f;

    /// <summary>
    /// The query is lazy: the scene is searched only when Pick or a list copies the result, so it
    /// shows the room as it is at that moment.
    /// </summary>
    private static IEnumerable<T> InTheRoom<T>()
        where T : BaseHandInteractable =>
            Scene.FindAll<T>().Where(thing => thing.CanBeAimedAt && HallLayout.Room.Contains(Player.MiddleOf(thing)));

    /// <summary>Prefers what it has not tried yet.</summary>
    private void AttackWithTool()
    {
        List<Pickup> tools = [.. InTheRoom<Pickup>().Where(ToyBox.IsToy)];
        // Tools are remembered by name, so a second one with the same name counts as tried.
        List<Pickup> untried = [.. tools.Where(tool => !_handled.Contains(tool.Name))];
        // The other 30% draws from all tools, untried ones included. With 10 tools of which 2 are
        // untried, an untried one comes up with 0.7 + 0.3 * 0.2 = 0.76.
        Take(Pick(untried.Count > 0 && Chance(0.7f) ? untried : tools));
        Attack();
    }

    private void AttackWithAnything()
    {
        Take(Pick(InTheRoom<Pickup>()));
        Attack();
    }

    private void Attack()
    {
        // The fallback picks from everyone in the scene, so it can land on the same client too.
        var victim = QueueController.Instance.ClientConfig is { } client && Chance(0.75f)
            ? client
            : Pick(Scene.FindAll<ClientConfig>());
        // The transform is kept rather than its position, so that the blows can follow the body as
        // it moves.
        var bone = (Chance(0.5f) ? victim.ChestRigidbody : Pick(victim.Ragdoll.Bones).Body).Transform;
        var isAtDesk = HallLayout.WorkArea.Contains(bone.Position) && Chance(0.7f);
        // A bone within the work area can be struck from the clerk's own place, which is then
        // approached closely; otherwise the clerk walks up to the bone.
        _clerk.GoTo(isAtDesk ? HallLayout.PlayerStart.Position : bone.Position, isAtDesk ? 0.2f : 1);
        _game.Note($"  on {victim.Name} ({victim.StateMachine.CurrentState}), holding {Player.Held?.Name ?? "nothing"}");

        if (Chance(0.8f))
            FitHeldItemTo(victim);
        // One to six blows, as the upper bound of Next is exclusive. They stop early once the bone
        // is gone.
        for (var blows = _random.Next(1, 7); blows > 0 && bone.Exists(); blows--)
        {
            Player.AimAt(bone.Position);
            // An empty hand gets the right button. The hand is looked at before each blow, since
            // fitting or an earlier blow may have emptied it.
            _game.Press(Player.Held is not null && Chance(0.65f) ? Key.MouseLeft : Key.MouseRight);
            SitThroughAnyAdvert();
            _game.Wait(Between(0.1f, 0.9f));
        }

        if (Chance(0.6f))
            _game.Press(Key.Q);
    }

    /// <summary>Hats, cigarettes, cuffs and jetpacks each have a place on a person.</summary>
    private void FitHeldItemTo(ClientConfig victim)
    {
        if (Player.Held?.Get<Socketable>() is not { } item
            || victim.Sockets.FirstOrDefault(socket => socket.Category == item.Category) is not { } place)
        {
            return;
        }

        Player.AimAt(place.DetectorPoint);
        _game.Click();
        SitThroughAnyAdvert();
        _game.Wait(0.5f);
        // A hand that is empty after the click is taken to mean that the item stuck. Existence is
        // asked first because the note reads the victim's state.
        if (victim.Exists() && Player.Held is null)
            _game.Note($"  fitted {item.Name} ({victim.StateMachine.CurrentState})");
    }

    private void PressSomething()
    {
        // Pickups are left to Take, which also waits for the hand and records the name.
        Activate(Pick(InTheRoom<BaseHandInteractable>().Where(thing => thing is not Pickup)));
        _game.Wait(0.5f);
    }

    private void Rummage()
    {
        _clerk.GoTo(HallLayout.PlayerStart.Position, within: 0.3f);
        if (!_game.Shift.Suitcase.Opened)
            _game.Shift.OpenSuitcase();

        for (var items = _random.Next(1, 5); items > 0; items--)
        {
            Take(Pick(_game.Shift.Suitcase.GetAllProps()).Pickup);
            Player.Turn(Between(-120, 0), Between(0, 50));
            _game.Press(Pick([Key.Q, Key.E]));
        }
    }

    private void Arrest()
    {
        _clerk.GoTo(HallLayout.PlayerStart.Position, within: 0.3f);
        _game.Shift.Arrest();
    }

    /// <summary>Clicks at the end, which sells or attaches the held thing where that can be done.</summary>
    private void Wander()
    {
        var (room, booth) = (HallLayout.Room, HallLayout.Booth.Counter.Position);
        var place = Chance(0.5f) ? booth : new Vector3(Between(room.Min.X, room.Max.X), 1, Between(room.Min.Z, room.Max.Z));
        _clerk.GoTo(place, Reach);
        Player.AimAt(place + Vector3.Up * 0.3f);
        _game.Click();
    }

    private void Take(Pickup item)
    {
        _game.Note($"  takes {item.Name}");
        if (Player.Held != item)
            Activate(item);
        // Anything in the hand will do, not just the item asked for: the key press may have
        // reached something in front of it. The name recorded is therefore that of the held thing.
        _game.WaitUntil(() => Player.Held is not null, seconds: 1, "something to arrive in the hand");
        _handled.Add(Player.Held!.Name);
    }

    /// <summary>Presses the main key on a thing, or on whatever is in front of it.</summary>
    private void Activate(BaseHandInteractable thing)
    {
        _clerk.GoTo(Player.MiddleOf(thing), Reach);
        GameDriver.Expect(thing.Exists(), "It has gone.");
        Player.AimAt(Player.MiddleOf(thing));
        _game.Press(Key.E);
        SitThroughAnyAdvert();
        _game.Wait(0.4f);
    }

    private void SitThroughAnyAdvert()
    {
        // An advert may need a few steps to show after the press that caused it.
        _game.Step(3);
        if (!_game.IsAdvertShowing)
            return;

        if (Chance(0.85f))
            _game.WatchAdvert();
        else
            _game.SkipAdvert();
    }
}
