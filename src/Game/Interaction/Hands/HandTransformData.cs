namespace GateDuty.Game.Interaction.Hands;

/// <summary>A place for each hand, in the space of the hands' parent. Rotations are Euler angles.</summary>
internal readonly record struct HandTransformData(
    Vector3 RightPosition, Vector3 RightRotation, Vector3 LeftPosition, Vector3 LeftRotation)
{
    /// <summary>The right hand's place, and its mirror image for the left.</summary>
    public static HandTransformData Mirrored(Vector3 rightPosition, Vector3 rightRotation) =>
        new(rightPosition, rightRotation, rightPosition * new Vector3(-1, 1, 1), rightRotation * new Vector3(1, -1, -1));

    public Pose Of(HandType hand) => hand == HandType.Left
        ? new Pose(LeftPosition, Quaternion.Euler(LeftRotation))
        : new Pose(RightPosition, Quaternion.Euler(RightRotation));
}
