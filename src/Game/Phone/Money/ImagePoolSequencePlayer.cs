using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Money;

/// <summary>Flies images of the pool across the screen, and puts them back as they arrive.</summary>
internal sealed class ImagePoolSequencePlayer : Service<ImagePoolSequencePlayer>
{
    public void Fly(FlyRequest request)
    {
        var pool = ImagesPool.Instance;
        var start = pool.Entity.Rect.ToLocal(request.StartPosition.Xy);
        var target = pool.Entity.Rect.ToLocal(request.TargetPosition.Xy);
        for (var i = 0; i < request.IconsAmount; i++)
        {
            var image = pool.Get();
            image.Sprite = request.Icon;
            request.Factory.Create(image.Rect, start, target).OnComplete(() => pool.Return(image));
        }
    }
}
