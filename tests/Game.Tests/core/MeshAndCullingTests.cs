/*
 * Checks how meshes are built, measured and combined and how renderers are culled, by the
 * resulting geometry or by which renderers end up enabled. AddQuad supplies the default flat mesh
 * that the combining and culling tests share.
 */
namespace Driftdeck.Core.Tests;

public class MeshAndCullingTests
{
    [Fact]
    public void A_flat_mesh_covers_its_size_in_whole_quads_that_face_its_normal()
    {
        var mesh = FlatMeshCreator.CreateMesh(new() { _meshSize = new Vector2(2.5f, 1) }, out var grid);

        Assert.Equal((3, 1), grid);
        // A width of 2.5 takes three whole quads, which start at minus half the asked width,
        // -1.25, and so overshoot to 1.75.
        Assert.Equal((new Vector3(-1.25f, -0.5f, 0), new Vector3(1.75f, 0.5f, 0)), (mesh.Bounds.Min, mesh.Bounds.Max));
        Assert.Equal((new Vector2(0, 1), new Vector2(3, 0)), (mesh.TextureCoordinates[0], mesh.TextureCoordinates[^1]));
        var p = mesh.Positions;
        // Looks for a triangle that breaks the rule, and -1 means none. The legs of a unit quad
        // have length 1, so their cross product is the unit normal itself.
        Assert.Equal(-1, mesh.Indices.FindTriangle(
            (_, a, b, c) => Vector3.Cross(p[b] - p[a], p[c] - p[a]) != mesh.Normals[a]));
    }

    [Fact]
    public void Meshes_are_measured_and_combined_in_their_owners_space() => Sandbox.Run(() =>
    {
        var owner = new Template("Owner", obj =>
        {
            (obj.Transform.Position, obj.Transform.EulerAngles) = (new Vector3(9), new Vector3(0, 90, 0));
            AddQuad(obj.AddChild("Part", new Vector3(5.5f, 0, 0)));
            var bounds = obj.GetLocalMeshBounds();
            // In world space the quarter turn would swap X and Z; the width along X shows that the
            // owner's own axes are used.
            Assert.True(MathHelper.ApproxEquals(new Vector3(6, 1, 0), bounds.Size, 0.001f));
            MeshCombiner.CombineMeshSceneObjects(obj.Add<MeshCombiner>());
        }).Instantiate();

        Assert.Equal(5.5f, owner.Require<MeshRenderer>().Mesh!.Bounds.Center.X, 0.001f);
        Assert.False(owner.Transform.Children[0].SceneObject.IsActive);
        // A second pass, with the part already inactive, gives null.
        Assert.Null(MeshCombiner.CombineMeshSceneObjects(owner.Require<MeshCombiner>()));
    });

    [Fact]
    public void A_culled_member_shows_only_while_the_camera_looks_its_way() => Sandbox.Run(() =>
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var (ahead, behind) = (Member(50), Member(-50));
        new SceneObject("Culling").Add<CullingGroupManager>();

        Frames.Step(3);
        Assert.Equal((true, false), (ahead.Enabled, behind.Enabled));
        camera.Transform.Forward = Vector3.Back;
        // After the turn one frame is enough to swap the two.
        Frames.Step();
        Assert.Equal((false, true), (ahead.Enabled, behind.Enabled));

        static Renderer Member(float z)
        {
            var obj = new SceneObject("Member") { Transform = { Position = new Vector3(0, 0, z) } };
            var renderer = AddQuad(obj);
            obj.Add<CullingGroupMember>();
            return renderer;
        }
    });

    private static MeshRenderer AddQuad(SceneObject obj) =>
        obj.Add(new MeshRenderer { Mesh = FlatMeshCreator.CreateMesh(new(), out _) });
}
