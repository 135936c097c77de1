using GateDuty.Engine.Physics;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Painting;

namespace GateDuty.Game.Client;

// How far each of the body's paint layers has been cleaned, and what that means for the rules.
internal sealed partial class ClientConfig : IPaintableContainer
{
    /// <summary>The average progress above which the rest of the dirt comes off by itself.</summary>
    internal float DirtWashingTrigger = 0.3f;

    /// <summary>Seconds of bliss after a wash.</summary>
    internal float ExstaseEmotionDuration = 2;

    /// <summary>Where dirt is put.</summary>
    internal Collider[] DirtBodyColliders = [];

    private readonly Dictionary<PaintableCategory, (float Sum, int Count)> _progress = [];
    private readonly HashSet<PaintableCategory> _endedCategories = [];

    public event Action? WashFinished;

    /// <summary>Those of the body and of whatever is worn.</summary>
    public List<Paintable> Paintables { get; } = [];

    /// <summary>The layers that have been painted; only these are measured.</summary>
    public HashSet<PaintableCategory> StartedCategories { get; } = [];

    public bool IsDirty => IsTracked(PaintableCategory.Default);

    public bool IsTattoed => IsTracked(PaintableCategory.Tatoo);

    public bool NoHair => GetPaintableProgress(PaintableCategory.Hair) is not 1 and var progress
        && 1 - progress < HairCreator.Existing?.NoHairLimit;

    /// <summary>A finished wash counts, although its layer is no longer measured.</summary>
    public bool Clean => _endedCategories.Contains(PaintableCategory.Default)
        || (GetPaintableProgress(PaintableCategory.Default) is not 0 and var progress
            && progress > DirtCreator.Instance.CleanLimit);

    public bool NoTattoos => GetPaintableProgress(PaintableCategory.Tatoo) is not 0 and var progress
        && 1 - progress < TatooCreator.Instance.CleanLimit;

    /// <summary>This frame's average, or 0 for a layer that is not being measured.</summary>
    public float GetPaintableProgress(PaintableCategory category) =>
        _progress.TryGetValue(category, out var total) ? total.Sum / total.Count : 0;

    /// <summary>A new surface reopens its layer, so that putting on a dirty garment undoes a wash.</summary>
    public void AddPaintables(IEnumerable<Paintable> paintables)
    {
        foreach (var paintable in paintables.Where(paintable => !Paintables.Contains(paintable)))
        {
            Paintables.Add(paintable);
            _endedCategories.Remove(paintable.Category);
        }
    }

    public void RemovePaintables(IEnumerable<Paintable> paintables) => Paintables.RemoveAll(paintables.Contains);

    private bool IsTracked(PaintableCategory category) =>
        StartedCategories.Contains(category) && !_endedCategories.Contains(category);

    private void MeasurePaint()
    {
        _progress.Clear();
        foreach (var paintable in Paintables)
        {
            if (paintable.Progress < 0 || !IsTracked(paintable.Category))
                continue;

            var (sum, count) = _progress.GetValueOrDefault(paintable.Category);
            _progress[paintable.Category] = (sum + paintable.Progress, count + 1);
        }

        if (GetPaintableProgress(PaintableCategory.Default) > DirtWashingTrigger)
            FinishWash();
    }

    private void FinishWash()
    {
        _endedCategories.Add(PaintableCategory.Default);
        DirtCreator.Existing?.Clear(Ragdoll.RootBone.Body.Transform);
        WashFinished?.Invoke();
        EmotionsController.ChangeEmotion(Emotion.Exstase, ExstaseEmotionDuration);
    }
}
