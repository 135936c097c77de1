/*
 * Chooses one random deed per call of Misbehave and runs it through the game's Attempt. A captured
 * cursor opens up the hall deeds and the keyboard ones; a free cursor leaves only the keyboard
 * ones, or a walk away from the screen. All chance comes from the one Random passed in, through
 * Chance, Between and Pick.
 */
using GateDuty.DevTools.Driving;
using GateDuty.Engine.Input;

namespace GateDuty.DevTools.Soak;

/// <summary>The soak's player at their worst. It knows no tool by name: it takes what it finds and tries it on people.</summary>
internal sealed partial class Vandal
{
    private readonly SoakedGame _game;
    private readonly Clerk _clerk;
    private readonly Random _random;
    private readonly HashSet<string> _handled = [];
    private readonly Misdeed[] _inTheHall;
    private readonly Misdeed[] _atTheKeyboard;

    public Vandal(SoakedGame game, Clerk clerk, Random random)
    {
        (_game, _clerk, _random) = (game, clerk, random);
        _atTheKeyboard = [new(MashKeys, 3), new(ClickAbout, 1), new(Pause, 1), new(Resize, 1), new(SwitchWindows, 1)];
        // The weights add up to 36, 7 of them from the keyboard, so AttackWithTool comes up in 14
        // of 36 draws.
        _inTheHall =
        [
            new(AttackWithTool, 14), new(AttackWithAnything, 4), new(Attack, 4), new(PressSomething, 3), new(Rummage, 2),
            new(Arrest, 1), new(Wander, 1), .. _atTheKeyboard,
        ];
    }

    /// <summary>
    /// Counts failed deeds as well, but not the times when the clerk merely leaves a screen.
    /// </summary>
    public int Deeds { get; private set; }

    public int KindsHandled => _handled.Count;

    private Player Player => _game.Player;

    public void Misbehave()
    {
        if (!Cursor.IsCaptured && Chance(0.6f))
        {
            _clerk.LeaveScreen();
            return;
        }

        Deeds++;
        var choices = Cursor.IsCaptured ? _inTheHall : _atTheKeyboard;
        var deed = Pick(choices.SelectMany(misdeed => Enumerable.Repeat(misdeed.Do, misdeed.Weight)));
        // After a failed deed a few plain steps let the game move on before the next call.
        if (!_game.Attempt(deed.Method.Name, deed))
            _game.Attempt("Shrug", () => _game.Step(5));
    }

    private bool Chance(float share) => _random.NextSingle() < share;

    private float Between(float least, float most) => least + (most - least) * _random.NextSingle();

    private T Pick<T>(IEnumerable<T> choices)
    {
        // Copying runs a lazy query just once, so the length and the index refer to the same
        // items.
        T[] all = [.. choices];
        GameDriver.Expect(all.Length > 0, $"There is no {typeof(T).Name} to be had.");
        return all[_random.Next(all.Length)];
    }

    private readonly record struct Misdeed(Action Do, int Weight);
}
