using GateDuty.Engine.Rendering;
using GateDuty.Engine.Tweening;

namespace GateDuty.Game.Shell.Shopping.Carousels;

/// <summary>A model in a carousel, and the item that it stands for.</summary>
/// <param name="model">Only for looking at.</param>
internal sealed class CarouselItem(Entity model, Template playableTemplate, string rewardAdID)
{
    public Transform Model => model.Transform;

    public Template PlayableTemplate => playableTemplate;

    public string RewardAdID => rewardAdID;

    public Outline? Outline => model.Get<Outline>();

    /// <summary>What slides and is switched: the model at first, and its pivot once it is mounted.</summary>
    public Entity CarouselInstance { get => field ?? model; private set; }

    /// <summary>From the carousel's target point to where the pivot rests.</summary>
    public Vector3 PositionOffset { get; private set; }

    /// <summary>The pivot's, at rest.</summary>
    public Vector3 Scale { get; private set; } = Vector3.One;

    /// <summary>The model's, at rest.</summary>
    public Vector3 RootScale { get; private set; } = Vector3.One;

    /// <summary>It has been given away.</summary>
    public bool NeedToSkip { get; set; }

    /// <summary>The cell that renting it opens.</summary>
    public ShopCellMulti? ShopCell { get; set; }

    /// <summary>Hangs the model on a pivot in its middle, about which it can grow and shrink.</summary>
    public void Mount(Transform container, Transform targetPoint)
    {
        var pivot = new Entity($"Pivot of {model.Name}", container);
        model.SetActive(true);
        pivot.Transform.Position = model.GetAllInChildren<MeshRenderer>()
            .Aggregate(Bounds.Around(Model.Position, Vector3.Zero), (bounds, part) => bounds.Including(part.Bounds))
            .Center;
        Model.SetParent(pivot.Transform);
        CarouselInstance = pivot;
        PositionOffset = pivot.Transform.LocalPosition - targetPoint.LocalPosition;
        (Scale, RootScale) = (pivot.Transform.LocalScale, Model.LocalScale);
        DisplayMaterials.Apply(pivot);
    }

    public void Place(Vector3 localPoint, Vector3 scale) =>
        (CarouselInstance.Transform.LocalPosition, CarouselInstance.Transform.LocalScale) = (localPoint + PositionOffset, scale);

    /// <summary>A playable one, just where and as large as the model is.</summary>
    public Entity CreateCopy()
    {
        var copy = playableTemplate.Create(Model.Pose);
        copy.Transform.LocalScale = Model.LossyScale;
        return copy;
    }

    public void StopPulse() => Tween.Kill(this);
}
