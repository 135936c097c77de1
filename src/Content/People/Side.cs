namespace GateDuty.Content.People;

/// <summary>A person's own left or right. The value is the sign of X on that side.</summary>
internal enum Side
{
    Left = -1,
    Right = 1,
}
