using GateDuty.Content.People;
using GateDuty.Game.Client;
using GateDuty.Game.Tools.Grooming;

namespace GateDuty.DevTools.Driving;

/// <summary>Works on the client at the desk with the tool that is held, going over each spot in turn until it is done.</summary>
internal sealed class Treatments(GameDriver game)
{
    /// <summary>Seconds after which a person would think that the tool does not work.</summary>
    private const float Patience = 45;

    /// <summary>Right and up from between the eyes: over the hairline, round the sides, and the beard.</summary>
    private static readonly Vector2[] Scalp =
    [
        new(-0.1f, 0.06f), new(0, -0.12f), new(0, 0.13f), new(0.1f, 0.06f), new(-0.11f, -0.05f), new(0.11f, -0.05f),
        new(-0.06f, 0.12f), new(0.06f, 0.12f),
    ];

    /// <summary>All that shows above the desk.</summary>
    private static readonly Bone[] Washable =
    [
        Bone.Chest, Bone.LeftUpperArm, Bone.LeftForearm, Bone.LeftHand, Bone.LeftThigh, Bone.Spine, Bone.Head,
        Bone.RightUpperArm, Bone.RightForearm, Bone.RightHand, Bone.RightThigh, Bone.Hips,
    ];

    private readonly ClientConfig _client = game.Shift.Client;
    private bool _hasBegun;

    /// <summary>Called once, in the middle of the first stroke: the moment for a picture.</summary>
    public Action? AtWork { get; init; }

    private Player Player => game.Player;

    private IEnumerable<Func<Vector3>> Body => Washable.Select(bone => (Func<Vector3>)(() => MiddleOf(_client, bone)));

    public static Vector3 MiddleOf(ClientConfig client, Bone bone) => client.Ragdoll.Carrying(bone).Collider.Bounds.Center;

    public void Shave() => Work("shave", () => _client.NoHair, RubAt, Scalp.Select(FromTheEyes));

    public void Sponge() => Work("wash", () => _client.Clean, RubAt, Body);

    public void Hose() => Spray("wash", () => _client.Clean, Body);

    public void Laser() => Spray(
        "laser",
        () => _client.NoTattoos,
        () => MiddleOf(_client, Bone.LeftHand),
        () => _client.MouthTransform.Position + new Vector3(0.08f, 0.04f, 0),
        () => _client.MouthTransform.Position + new Vector3(-0.08f, 0.04f, 0),
        () => MiddleOf(_client, Bone.RightHand));

    public void Heal() =>
        Spray("cure", () => _client is { IsDrunk: false, HasFever: false }, () => MiddleOf(_client, Bone.Chest));

    /// <summary>One stroke of the clippers or the sponge, where the player looks.</summary>
    public void Rub()
    {
        var tool = Player.Held?.Get<RubbingTool>() ?? throw new DrivingException("Nothing to rub with is held.");
        Player.Use();
        game.Wait(0.6f);
        NoteWork();
        game.WaitUntil(() => !tool.IsActive, seconds: 3);
    }

    private Func<Vector3> FromTheEyes(Vector2 offset) =>
        () => _client.AttentionController.EyePoint.Position + new Vector3(offset.X, offset.Y, 0);

    private void RubAt(Func<Vector3> spot)
    {
        Player.AimAt(spot);
        Rub();
    }

    private void Spray(string job, Func<bool> isDone, params IEnumerable<Func<Vector3>> spots)
    {
        Player.AimAt(spots.First());
        Player.Use();
        Work(job, isDone, CircleAround, spots);
        Player.StopUsing();
    }

    private void CircleAround(Func<Vector3> spot)
    {
        for (var end = Time.Game + 1; Time.Game < end;)
            Player.AimAt(spot() + Quaternion.Euler(0, 0, Time.Game * 400) * Vector3.Up * 0.025f);
        NoteWork();
    }

    private void Work(string job, Func<bool> isDone, Action<Func<Vector3>> stroke, IEnumerable<Func<Vector3>> spots)
    {
        var (round, start) = (spots.ToList(), Time.Game);
        for (var step = 0; !isDone(); step++)
        {
            GameDriver.Expect(Time.Game - start < Patience, $"The {job} of {_client} was not done after {Patience} s.");
            stroke(round[step % round.Count]);
        }
    }

    private void NoteWork()
    {
        if (!_hasBegun)
            AtWork?.Invoke();
        _hasBegun = true;
    }
}
