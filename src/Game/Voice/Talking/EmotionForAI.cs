/*
 * Looks up an emotion word in a configured list and uses the entry in two ways. SetEmotionHandle
 * tweens the matching blend shape up and the others down, and ScaleEmotionDownHandle later lowers
 * that shape step by step. GetTalkingType and SetAnimatorEmotion choose a way of talking from the
 * same entry. The renderer may be missing, in which case the face is left alone.
 */
using GateDuty.Engine.Animation;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Tweening;
using TalkingType = GateDuty.Game.Voice.Talking.AIAnimatorController.TalkingType;

namespace GateDuty.Game.Voice.Talking;

/// <summary>Puts the emotion of a spoken line on the face, and lets it fade again.</summary>
internal sealed class EmotionForAI : Component
{
    private const float BlendSeconds = 0.5f;

    internal IReadOnlyList<EmotionBlendShapes> EmotionBlendShapesList = [];
    internal float TargetWeight = 60;

    public SkinnedMeshRenderer? MeshRenderer { get; set; }

    public Animator? Animator { get; set; }

    public void SetEmotionHandle(string word)
    {
        // An unknown word is logged and falls back to the first entry; with an empty list nothing
        // is raised.
        var raised = Find(word) ?? EmotionBlendShapesList.FirstOrDefault();
        if (MeshRenderer is not { } head)
            return;

        foreach (var entry in EmotionBlendShapesList)
        {
            var (shape, target) = (entry.BlendShapeIndex, entry == raised ? TargetWeight : 0);
            Tween.Value(head.GetBlendShapeWeight(shape), target, BlendSeconds, weight => head.SetBlendShapeWeight(shape, weight))
                .Eased(Ease.Linear)
                .For(head);
        }
    }

    public TalkingType GetTalkingType(string word) => Find(word) is { } entry ? DrawTalkingType(entry) : TalkingType.Normal;

    public void ScaleEmotionDownHandle(float delay, string word)
    {
        if (MeshRenderer is { } head)
            Run(ScaleEmotionDown(delay, word, head));
    }

    public void SetAnimatorEmotion(string word)
    {
        if (Find(word) is { } entry)
            Animator?.SetTrigger($"Talking{DrawTalkingType(entry)}");
    }

    private static TalkingType DrawTalkingType(EmotionBlendShapes entry)
    {
        // Only the sign of HappyIndex counts. Other entries come out happy or normal about equally
        // often, drawn anew on each call, so two calls for one word can differ.
        if (entry.HappyIndex < 0)
            return TalkingType.Angry;
        return Rng.Range(-100, 100) <= 0 ? TalkingType.Happy : TalkingType.Normal;
    }

    private IEnumerable<Wait> ScaleEmotionDown(float delay, string word, SkinnedMeshRenderer head)
    {
        yield return Wait.Seconds(delay);
        if (Find(word) is not { BlendShapeIndex: var shape })
            yield break;

        // The head may vanish during a wait, so it is checked before every step. From a weight of
        // 60 this takes 60 steps, at least 0.6 seconds.
        while (head.Exists() && head.GetBlendShapeWeight(shape) is > 0 and var weight)
        {
            // Stops a fraction such as 0.4 from going below zero.
            head.SetBlendShapeWeight(shape, MathF.Max(weight - 1, 0));
            yield return Wait.Seconds(0.01f);
        }
    }

    private EmotionBlendShapes? Find(string word)
    {
        // The match is exact, including case, and the first of several equal names wins.
        var entry = EmotionBlendShapesList.FirstOrDefault(entry => entry.BlendShapeName == word);
        if (entry is null)
            Log.Error("Blend shape not found");
        return entry;
    }

    /// <param name="HappyIndex">Negative for an emotion that talks angrily.</param>
    internal sealed record EmotionBlendShapes(int BlendShapeIndex, string BlendShapeName, int HappyIndex);
}
