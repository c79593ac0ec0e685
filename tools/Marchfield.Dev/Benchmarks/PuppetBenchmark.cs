/*
 * Fills the view with looping, moving puppets of the pieces listed under one prefix, then times
 * whole frames with the timing that FrameBenchmark shares.
 */
namespace Marchfield.Dev.Benchmarks;

/// <summary>A frame with more marching units in view than any battle has.</summary>
public sealed class PuppetBenchmark : IBenchmark
{
    private const int Units = 120;
    private const int Columns = 15;

    public IEnumerable<Figure> Measure()
    {
        using var window = FrameBenchmark.OpenWindow();
        new Node("camera").Add<Camera>().Size = 3.8f;
        var kinds = Resources.List(ResourceKind.Puppet, "pieces/fr_").ToArray();
        for (var i = 0; i < Units; i++)
        {
            // Fifteen columns and eight rows around the camera: unit 0 stands at (-6.3, -3.12) and
            // unit 119 at (6.3, 2.34).
            var node = new Node("unit") { Position = new Vector3(((i % Columns) - 7) * 0.9f, ((i / Columns) - 4) * 0.78f, 0) };
            node.Add(new Puppet { Path = kinds[i % kinds.Length], Animation = ConstantData.moveAnimation, Loop = true });
        }

        yield return FrameBenchmark.Frames("frame_puppets", () =>
        {
            FrameLoop.Step(1 / 60f);
            window.Present(Renderer.Draw);
        });
    }
}
