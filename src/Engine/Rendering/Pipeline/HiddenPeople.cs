using GateDuty.Engine.Rendering.Materials;
using Silk.NET.OpenGL;
using Shader = GateDuty.Engine.Rendering.Materials.Shader;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Finds the people of the main camera's live pictures that what stands in front of them hides. Once the rest of the
/// opaque queue that depth alone orders is drawn, each person's box is drawn, changing nothing, with a query of whether
/// any of it passes the depth test. A person whose box passed none in the last picture is held back until then, and
/// drawn only where its box passes in this one: the box holds it, and depth only grows nearer, so the pixels are those
/// of drawing it anyway. The others' answers are read in the next picture, when they are ready, to say whom it holds
/// back.
/// </summary>
/// <remarks>
/// On software OpenGL the answers of this picture's tests are read on this thread, which waits for everything issued
/// before them to be drawn; it waits there anyway, as the contact shadows read the depth of the opaque queue. Knowing
/// leaves out all the work of issuing a hidden person, on the game's thread, where that driver spends most of a picture.
/// A graphics card would keep this thread waiting on its whole queue, so there the held-back people are issued and the
/// card leaves them out by itself, as it comes to them (conditional rendering).
/// </remarks>
internal sealed class HiddenPeople(DrawContext context) : IDisposable
{
    /// <summary>A mesh of fewer triangles costs less to draw than its test.</summary>
    public const int LeastTriangles = 1000;

    /// <summary>How many pictures a person may go untested before its query is deleted.</summary>
    private const int Forgotten = 60;

    /// <summary>
    /// Grows each box, so that where a person touches its box the test's rounded depth is not behind the person's.
    /// </summary>
    private const float Margin = 0.01f;

    private static readonly Material BoxTest = new(Shader.Named("passes/depth"))
    {
        Name = "Box test",
        Cull = CullMode.Off,
        WritesDepth = false,
        WritesColor = false,
    };

    private static readonly Mesh UnitBox = NewUnitBox();

    private readonly Dictionary<SkinnedMeshRenderer, Test> _tests = [];
    private readonly List<SkinnedMeshRenderer> _forgotten = [];
    private int _picture;
    private float _near;

    /// <summary>Whether live pictures hold back the people that the last one found hidden. The pictures are the same.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>Whether this thread reads this picture's answers, or leaves them to the device; see the remarks.</summary>
    public bool ReadsAnswers { get; set; } = context.Device.IsSoftware;

    private GL Gl => context.Gl;

    /// <summary>
    /// Takes the answers of the last picture's tests that are still unread, where they are ready, and holds back in this
    /// one whom they found hidden.
    /// </summary>
    public void BeginPicture(Camera camera)
    {
        (_picture, _near) = (_picture + 1, camera.Near);
        foreach (var test in _tests.Values)
        {
            if (test.IsAsked)
            {
                test.IsAsked = false;
                Gl.GetQueryObject(test.Query, QueryObjectParameterName.ResultAvailable, out int isReady);
                test.IsHidden = isReady != 0 && SamplesPassed(test) == 0;
            }

            test.HoldsBack = test.AskedIn == _picture - 1 && test.IsHidden;
            test.IsHidden = false;
        }
    }

    /// <summary>Whether this picture draws the renderer last, as the last one found it hidden.</summary>
    public bool HoldsBack(SkinnedMeshRenderer renderer) => _tests.TryGetValue(renderer, out var test) && test.HoldsBack;

    /// <summary>
    /// Draws the renderer's box into the depth drawn so far, once a picture. A box that reaches the eye is not tested,
    /// and counts as seen.
    /// </summary>
    public void Ask(SkinnedMeshRenderer renderer)
    {
        if (!_tests.TryGetValue(renderer, out var test))
            _tests[renderer] = test = new Test(Gl.GenQuery());
        if (test.AskedIn == _picture)
            return;

        test.AskedIn = _picture;
        var box = renderer.ShapedBounds.Grown(Margin);
        if (box.Grown(2 * _near).Contains(context.Eye.Position))
            return;

        var model = Matrix4x4.CreateScale(box.Size) * Matrix4x4.CreateTranslation(box.Min);
        Gl.BeginQuery(QueryTarget.AnySamplesPassed, test.Query);
        context.Draw(UnitBox, BoxTest, model);
        Gl.EndQuery(QueryTarget.AnySamplesPassed);
        test.IsAsked = true;
    }

    /// <summary>
    /// Whether the renderer's box passed no sample in this picture, which waits for the answer; false where the device
    /// reads it. One that was not tested counts as seen.
    /// </summary>
    public bool IsHidden(SkinnedMeshRenderer renderer)
    {
        if (!ReadsAnswers || !_tests.TryGetValue(renderer, out var test) || test.AskedIn != _picture)
            return false;

        if (test.IsAsked)
        {
            test.IsAsked = false;
            test.IsHidden = SamplesPassed(test) == 0;
        }

        return test.IsHidden;
    }

    /// <summary>
    /// Draws one of the renderer's slots, held back as <see cref="HoldsBack"/>. Where the device reads the answers, only
    /// if its box passed a sample in this picture.
    /// </summary>
    public void DrawSeen(SkinnedMeshRenderer renderer, int slot, Material material)
    {
        var test = _tests[renderer];
        var isConditional = !ReadsAnswers && test.IsAsked && test.AskedIn == _picture;
        if (isConditional)
            Gl.BeginConditionalRender(test.Query, ConditionalRenderMode.Wait);
        renderer.Draw(context, slot, material);
        if (isConditional)
            Gl.EndConditionalRender();
    }

    /// <summary>Deletes the queries of people that have not been tested for a while.</summary>
    public void EndPicture()
    {
        if (_picture % Forgotten != 0)
            return;

        foreach (var (renderer, test) in _tests)
        {
            if (_picture - test.AskedIn > Forgotten)
                _forgotten.Add(renderer);
        }

        foreach (var renderer in _forgotten)
        {
            Gl.DeleteQuery(_tests[renderer].Query);
            _tests.Remove(renderer);
        }

        _forgotten.Clear();
    }

    public void Dispose()
    {
        foreach (var test in _tests.Values)
            Gl.DeleteQuery(test.Query);
        _tests.Clear();
    }

    private uint SamplesPassed(Test test)
    {
        Gl.GetQueryObject(test.Query, QueryObjectParameterName.Result, out uint passed);
        return passed;
    }

    /// <summary>From 0 to 1 on each axis.</summary>
    private static Mesh NewUnitBox()
    {
        var corners = new Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1);

        // Two triangles for each face; with both faces drawn, their winding does not matter.
        int[] triangles =
        [
            0, 1, 3, 0, 3, 2, 4, 5, 7, 4, 7, 6,
            0, 1, 5, 0, 5, 4, 2, 3, 7, 2, 7, 6,
            0, 2, 6, 0, 6, 4, 1, 3, 7, 1, 7, 5,
        ];
        return new Mesh { Positions = corners, Triangles = triangles };
    }

    private sealed class Test(uint query)
    {
        public uint Query { get; } = query;

        /// <summary>The picture that last drew its box, or found that it holds the eye.</summary>
        public int AskedIn { get; set; }

        /// <summary>Whether a box was drawn whose answer has not been read yet.</summary>
        public bool IsAsked { get; set; }

        /// <summary>The answer of the picture that asked, once read.</summary>
        public bool IsHidden { get; set; }

        /// <summary>Whether this picture draws it last.</summary>
        public bool HoldsBack { get; set; }
    }
}
