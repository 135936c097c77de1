/*
 * Gives painting tests a simple mesh, paint layers on it and a way to read the paint back.
 * AddSquare passes a renderer of the square to AddLayer, which puts the renderer, the layer and an
 * Easel that lists the layer on one new entity. A test then paints, and RedAt tells how white a
 * spot has become.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Measuring;

namespace GateDuty.Game.Tests.Client;

/// <summary>Squares a metre across that face −Z, each with one black layer that is finished when it is all white.</summary>
public abstract class PaintingTest : WorldTest
{
    /// <summary>
    /// Builds a new mesh on each read, so a test that changes one can't disturb another. Tests pick
    /// vertices by index: 0 is the origin and 2 the opposite corner.
    /// </summary>
    internal static Mesh Square => new()
    {
        Name = "Square",
        Positions = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    internal static BodyPaintable AddSquare(PaintableCategory category = PaintableCategory.Default) =>
        AddLayer(new MeshRenderer { Mesh = Square }, category);

    /// <summary>A layer of the renderer, on an entity of its own.</summary>
    internal static BodyPaintable AddLayer(MeshRenderer renderer, PaintableCategory category = PaintableCategory.Default)
    {
        var entity = new Entity(renderer.Mesh?.Name ?? "Layer");
        // The result is dropped: the getter is read for its effect on the renderer, before the
        // layer is added.
        _ = entity.Add(renderer).Material;
        var layer = entity.Add(new BodyPaintable
        {
            Category = category,
            DefaultColor = Color.Black,
            CompareTexture = CompareTexture.Filled(64, byte.MaxValue),
            ReadableTexture = true,
        });
        entity.Add<Easel>().Paintables.Add(layer);
        return layer;
    }

    /// <summary>
    /// Takes coordinates from 0 up to but not including 1, as 1 would give an index one past the
    /// last pixel. With 64 pixels, 0.25 becomes pixel 16.
    /// </summary>
    internal static float RedAt(Paintable layer, float u, float v)
    {
        var pixels = Graphics.Read(layer.PaintTexture);
        return pixels.GetPixel((int)(u * pixels.Width), (int)(v * pixels.Height)).R;
    }

    internal sealed class Easel : Component, IPaintableContainer
    {
        public List<Paintable> Paintables { get; } = [];
    }
}
