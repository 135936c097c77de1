namespace GateDuty.Content.Shopping;

/// <summary>One page of the shop wall.</summary>
/// <param name="Icon">An SVG path.</param>
/// <param name="Wares">Nine, in reading order.</param>
internal sealed record ShopTab(string Name, Color Color, string Icon, Template[] Wares);
