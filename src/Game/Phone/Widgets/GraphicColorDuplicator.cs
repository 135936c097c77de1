using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Gives the graphic on its entity the passing tint of another, such as that of a pressed button.</summary>
internal sealed class GraphicColorDuplicator : Component
{
    internal required Graphic SourceImage;

    protected override void LateUpdate() => Require<Graphic>().Tint = SourceImage.Tint;
}
