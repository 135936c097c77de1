using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Faces;

/// <summary>One person's features. Sizes are multiples of the average. Every face has the same skull above the ears.</summary>
internal sealed class Face
{
    private readonly Lazy<Mesh> _head;
    private readonly Lazy<Mesh> _leftEye;
    private readonly Lazy<Mesh> _rightEye;

    public Face(string name)
    {
        Name = name;
        _head = new(() => Expressions.Animate($"{name} head", this, HeadModel.Model));
        _rightEye = new(() => EyeModel.Eyeball(this, Side.Right));
        _leftEye = new(() => EyeModel.Eyeball(this, Side.Left));
    }

    public string Name { get; }

    public bool IsFemale { get; init; }

    /// <summary>2 is a pointed oval and 3.4 a lantern jaw.</summary>
    public float JawSquareness { get; init; } = 2.6f;

    /// <summary>Metres added to each side at the cheeks.</summary>
    public float Jowls { get; init; }

    /// <summary>Metres by which the chin juts.</summary>
    public float Chin { get; init; } = 0.006f;

    public float NoseWidth { get; init; } = 1;

    public float NoseLength { get; init; } = 1;

    /// <summary>0 for a button nose, 1 for a high straight bridge.</summary>
    public float NoseBridge { get; init; } = 0.4f;

    public float EyeSize { get; init; } = 1;

    /// <summary>How far the outer corners rise, as a share of the eye's half height.</summary>
    public float EyeTilt { get; init; }

    /// <summary>How far the upper lids hang at rest, as a share of the eye's half height.</summary>
    public float Drowsiness { get; init; }

    public float Lips { get; init; } = 1;

    /// <summary>Metres by which the corners of the mouth rise at rest.</summary>
    public float Cheer { get; init; } = 0.006f;

    public float Ears { get; init; } = 1;

    public Mesh Head => _head.Value;

    public Mesh Eye(Side side) => side == Side.Left ? _leftEye.Value : _rightEye.Value;
}
