namespace GateDuty.Game.Shell.Shopping.Carousels;

/// <summary>Lists a scene's carousels.</summary>
internal sealed class CarouselController : Component
{
    internal Carousel[] Carousels = [];
}
