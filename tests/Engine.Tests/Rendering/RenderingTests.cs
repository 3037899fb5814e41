/*
 * Checks what the scene submits for drawing, when renderers count as visible, which way mesh faces
 * point and whether materials are shared. No window is needed: Recorder collects the submissions,
 * and Frames.Step moves the engine on so that visibility is updated and one-frame drawings expire.
 */
namespace Driftdeck.Engine.Tests;

public class RenderingTests
{
    [Fact]
    public void OnlyLiveRenderersAndThisFramesDrawingsAreSubmitted() => Sandbox.Run(() =>
    {
        // The chips stand at x = 0 to 4, so a position names its chip. Disabling 0, deactivating
        // the object of 2 and destroying that of 4 leaves 1 and 3.
        var renderers = Enumerable.Range(0, 5).Select(i => Chip(Vector3.Right * i)).ToArray();
        renderers[0].Enabled = false;
        renderers[2].SceneObject.SetActive(false);
        renderers[4].SceneObject.DestroyNow();
        renderers[3].SceneObject.Add(new Outline());
        Draw.Quad(Vector3.Zero, Vector3.Up, Vector3.One, Vector3.Right, Color.Red);

        var picture = Recorder.Picture();
        Assert.Equal([1, 3], picture.Meshes.Select(drawn => drawn.Position.X).Order());
        // One quad is submitted as two triangles, and only chip 3 has an outline.
        Assert.Equal((2, 1), (picture.Triangles.Count, picture.Outlines));

        Frames.Step();
        Assert.Empty(Recorder.Picture().Triangles);
    });

    [Fact]
    public void VisibilityFollowsTheCameraWithoutAWindow() => Sandbox.Run(() =>
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var renderer = Chip(Vector3.Forward * 10);
        var watcher = renderer.SceneObject.Add(new Watcher());
        Frames.Step(3);
        Assert.True(renderer.IsVisible);

        camera.Transform.Forward = Vector3.Back;
        Frames.Step(3);
        Assert.False(renderer.IsVisible);
        // Three frames pass in each direction, yet one call is expected for each change, not one
        // for each frame.
        Assert.Equal([true, false], watcher.Changes);
    });

    [Fact]
    public void MeshesFaceOutwardsEvenWhenMirroredAndSquashed()
    {
        // A scale of -1 on one axis turns the winding of the triangles round, and the uneven 3 and
        // 0.5 tilt the normals, so Combine has to correct both.
        var mirrored = Mesh.Combine("Mirrored", [(Specks.Chip, Matrix4x4.CreateScale(-1, 3, 0.5f))]);
        foreach (var mesh in (Mesh[])[Specks.Chip, Specks.Puff, Specks.Puff.Silhouette, mirrored])
        {
            foreach (var face in mesh.Indices.Chunk(3))
            {
                var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
                var front = Vector3.Cross(b - a, c - a).Normalized;
                // The sum of the corners is three times the face's centre, and only the sign
                // matters. The test works for shapes built around the origin, where the centre
                // points outwards.
                Assert.True(Vector3.Dot(front, a + b + c) > 0, $"{mesh.Name} has a face turned inwards.");
                // For the combined mesh the stored normal must also agree with the winding, to
                // within about 2.6 degrees.
                Assert.True(mesh != mirrored || Vector3.Dot(front, mesh.Normals[face[0]]) > 0.999f);
            }
        }
    }

    [Fact]
    public void ARenderersOwnMaterialLeavesTheSharedOneAlone() => Sandbox.Run(() =>
    {
        var renderer = Chip(Vector3.Zero);
        renderer.OwnMaterial.Color = Color.Red;
        // Once OwnMaterial has been used, Material must return that same instance, so that the red
        // is what gets drawn.
        Assert.Same(renderer.Material, renderer.OwnMaterial);
        Assert.Equal((Color.Red, Color.White), (renderer.Material.Color, Material.Lit.Color));
    });

    private static MeshRenderer Chip(Vector3 position)
    {
        var chip = new SceneObject("Chip");
        chip.Transform.Position = position;
        return chip.Add(new MeshRenderer { Mesh = Specks.Chip });
    }

    private sealed class Watcher : Component
    {
        public List<bool> Changes { get; } = [];

        protected override void OnBecameVisible() => Changes.Add(true);

        protected override void OnBecameInvisible() => Changes.Add(false);
    }
}
