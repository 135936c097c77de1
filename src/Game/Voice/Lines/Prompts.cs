/*
 * Reads prompts by plain substring search: StripPlayerAction takes out the player's action, and
 * the two tables turn text into a rank for interrupting and a face to wear. AISenderReciever uses
 * all three to answer a prompt. CleanName stands apart and only tidies object names.
 */
using System.Text.RegularExpressions;

namespace GateDuty.Game.Voice.Lines;

/// <summary>What can be read out of a prompt. In both tables the first match wins, and case matters.</summary>
internal static partial class Prompts
{
    private const int OrdinaryPriority = 85;
    private const string OrdinaryEmotion = "Smile";

    /// <summary>
    /// "Player slapped you again" has a small s, so it passes the "Slap" row by and gets 95, not
    /// 90.
    /// </summary>
    private static readonly (string Fragment, int Priority)[] Priorities =
    [
        ("Get intro voiceline", 105),
        ("Approved", 100),
        ("Denied", 100),
        ("Arrested", 100),
        ("Slap", 90),
        ("slapped you again", 95),
        ("browsing", 69),
        ("player picked up an item", 70),
        ("egg", 89),
    ];

    private static readonly (string Fragment, string Emotion)[] Emotions =
    [
        ("Slap", "Angry"),
        ("Player slapped you again", "Rage"),
        ("Player put an item", "Smile"),
        ("Player took", "Sad"),
        ("Player is browsing", "Smile"),
        ("Player picked up an item", "Smile"),
        ("Hair cut", "Sad"),
        ("Approved", "Smile"),
        ("Denied", "Rage"),
        ("Arrested", "Rage"),
        ("Get intro", "Smile"),
        ("Player knocked", "Rage"),
    ];

    public static string StripPlayerAction(string prompt)
    {
        var line = Array.Find(prompt.Split('\n'), line => line.Contains(Character.ActionLabel));
        return line?.Replace(Character.ActionLabel, "").Trim() ?? "";
    }

    /// <summary>
    /// The table's row for picking up starts with a small p, so the capitalised text would miss it
    /// and get 85; the exact test gives it 70.
    /// </summary>
    public static int CalculatePriorityFromText(string action) => action == "Player picked up an item"
        ? 70
        : Priorities.FirstOrDefault(row => action.Contains(row.Fragment), (Fragment: "", Priority: OrdinaryPriority)).Priority;

    public static string PromptToEmotion(string prompt) =>
        Emotions.FirstOrDefault(row => prompt.Contains(row.Fragment), (Fragment: "", Emotion: OrdinaryEmotion)).Emotion;

    /// <summary>An object's name without its copy marks, its number and its side letter.</summary>
    public static string CleanName(string name) =>
        SideAndNumber().Replace(name.Replace("Variant", "").Replace("(Clone)", "").Trim(), "").Trim();

    /// <summary>
    /// Both parts are optional and tied to the end: "Glove L2" becomes "Glove ", and the last Trim
    /// drops the space.
    /// </summary>
    [GeneratedRegex(@"[LR]?\d*$")]
    private static partial Regex SideAndNumber();
}
