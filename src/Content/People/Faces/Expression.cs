namespace GateDuty.Content.People.Faces;

/// <summary>How far each feature is from rest. Lengths are metres; lids move in shares of the eye's half height.</summary>
internal sealed record Expression
{
    public static readonly Expression Rest = new();

    /// <summary>The one eye that the lid values move, or null for both.</summary>
    public Side? Eye { get; init; }

    public float UpperLidDrop { get; init; }

    public float LowerLidLift { get; init; }

    /// <summary>Positive lowers the inner corners, as in anger.</summary>
    public float LidSlant { get; init; }

    public float InnerBrow { get; init; }

    public float OuterBrow { get; init; }

    public float BrowArch { get; init; }

    /// <summary>As a share of the mouth's width.</summary>
    public float Stretch { get; init; }

    public float Corners { get; init; }

    public float UpperLipLift { get; init; }

    public float LowerLipDrop { get; init; }

    /// <summary>0 opens the mouth as an oval and 1 as a box.</summary>
    public float Squareness { get; init; }

    public float Pucker { get; init; }

    public float TongueLift { get; init; }

    /// <summary>0..1 of a grin's bunched cheeks.</summary>
    public float Cheeks { get; init; }

    public Swelling? Swelling { get; init; }

    /// <summary>How much of the gap between the lids this closes, 0..1.</summary>
    public float Closure => Maths.Clamp01((UpperLidDrop + LowerLidLift) / EyeModel.Gap);

    public Expression ForEye(Side side) => Eye is null || Eye == side ? this : Rest;
}
