/*
 * Checks particles, dashed lines and fractures by what is drawn: most tests step frames and then
 * read the meshes or triangles in Recorder.Picture. Emitters are driven by activation, by Play and
 * Stop, or by how far their object moves. Fractures are set off with Explode and judged by the
 * pieces drawn at once and after some time.
 */
namespace Driftdeck.Engine.Tests;

public class EffectsTests
{
    [Fact]
    public void APooledBurstPlaysWhereItIsPlacedAfterEachActivation() => Sandbox.Run(() =>
    {
        var effect = new SceneObject("Effect");
        var emitter = effect.Add(new ParticleEmitter(new ParticleStyle { Burst = 5, Lifetime = 0.5f }));
        foreach (var place in (Vector3[])[Vector3.One, Vector3.Left * 9])
        {
            effect.SetActive(false);
            effect.SetActive(true);
            // The place is set after activation, as a pool's user would do, so the burst must wait
            // for the frame to read its position. Five meshes in the second round also show that
            // the first round's particles went with the deactivation.
            effect.Transform.Position = place;
            Frames.Step();
            Assert.Equal(Enumerable.Repeat(place, 5), Recorder.Picture().Meshes.Select(drawn => drawn.Position));
        }

        Frames.Run(emitter.Duration + 0.1f);
        Assert.False(emitter.IsPlaying);
    });

    [Fact]
    public void StreamsKeepTheirRateAndObeyTheEmitterAboveThem() => Sandbox.Run(() =>
    {
        var top = new SceneObject("Top").Add(new ParticleEmitter());
        // The stream does not play on its own, so its particles show that Play on the parent
        // reaches it.
        var stream = top.SceneObject.AddChild("Stream")
            .Add(new ParticleEmitter(new ParticleStyle { Rate = 10, Lifetime = 2 }) { PlayOnEnable = false });
        // The first value of seed 1, which Rng must still have to give after the loop. Particles
        // that drew from the game's random numbers would change its outcomes.
        var nextOfTheGame = new RandomStream(1).Value;

        // Callers ask for their dust on every frame.
        for (var frame = 0; frame < 63; frame++)
        {
            top.Play();
            Frames.Step();
        }

        // Ten at a rate of 10 is one second's worth. A Play that restarted a running stream would
        // lose the time already gathered towards the next particle.
        Assert.Equal(10, stream.ParticleCount);
        Assert.Equal(nextOfTheGame, Rng.Value);
        top.Stop();
        // Stop reaches the stream too, and 2.1 seconds outlast the lifetime of 2.
        Frames.Run(2.1f);
        Assert.Equal(0, stream.ParticleCount);
    });

    [Fact]
    public void AWakeIsLaidByDistanceAndShiftsWithTheWorld() => Sandbox.Run(() =>
    {
        var boat = new SceneObject("Boat");
        boat.Add(new ParticleEmitter(new ParticleStyle { RatePerDistance = 1, Lifetime = 9 }));
        Frames.Run(1);
        Assert.Empty(Recorder.Picture().Meshes);

        boat.Transform.Position = Vector3.Forward * 3;
        Frames.Step();
        // Three units at one particle each were laid at Z 3. The jump of 600 takes them along to 3
        // - 600 = -597 and must not lay hundreds more.
        boat.Transform.Position += Vector3.Back * 600;
        Frames.Step();
        Assert.Equal([-597, -597, -597], Recorder.Picture().Meshes.Select(drawn => drawn.Position.Z));
    });

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(2, 0, 6)]
    [InlineData(2, -7.3f, 6)]
    public void DashesCoverTheSameShareHoweverTheySlide(float dash, float offset, float area) => Sandbox.Run(() =>
    {
        var line = new SceneObject("Line").Add(new LineRenderer { Width = 1, DashLength = dash });
        line.OwnMaterial.TextureOffset = new Vector2(offset, 0);
        // The repeated point makes a segment of no length, which must add no area and break no
        // dash.
        line.SetPoints(Vector3.Zero, Vector3.Right * 0.7f, Vector3.Right * 0.7f, Vector3.Right * 10);
        // Half the cross product is a triangle's area. With a width of 1 the sum is the length
        // covered: all 10 when solid, 6 when dashed.
        var drawn = Recorder.Picture().Triangles.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2);
        Assert.Equal(area, drawn, 0.01f);
    });

    [Fact]
    public void AFractureLosesNoTriangleAndReusesItsPieces() => Sandbox.Run(() =>
    {
        var parts = Enumerable.Range(0, 40).Select(i => (Specks.Chip, Matrix4x4.CreateTranslation(i * 2, 0, 0)));
        var wall = Mesh.Combine("Wall", parts);
        var objects = new int[2];
        for (var round = 0; round < objects.Length; round++)
        {
            var thing = new SceneObject("Wall");
            thing.Add(new MeshRenderer { Mesh = wall });
            thing.Add(new Fracture()).Explode();

            var pieces = Recorder.Picture().Meshes;
            Assert.InRange(pieces.Count, 6, 14);
            Assert.Equal(wall.TriangleCount, pieces.Sum(piece => piece.Mesh.TriangleCount));
            Assert.True(thing.IsActive);

            Frames.Run(3);
            Assert.Empty(Recorder.Picture().Meshes);
            thing.DestroyNow();
            // Counted once the wall is destroyed, so what remains includes any pieces kept for
            // reuse. A second round that made new ones would raise the count.
            objects[round] = Scene.AllObjects().Count();
        }

        Assert.Equal(objects[0], objects[1]);
    });

    [Fact]
    public void AFracturesPiecesKeepOutOfTheWayBackToWhatBrokeIt() => Sandbox.Run(() =>
    {
        // Lays the chips in 8 columns and 5 rows by whole division: number 13 goes to X 5 - 4 = 1
        // and Z 1 - 2 = -1.
        var parts = Enumerable.Range(0, 40)
            .Select(i => (Specks.Chip, Matrix4x4.CreateTranslation(i % 8 - 4, 0, i / 8 - 2)));
        var thing = new SceneObject("Haven");
        thing.Add(new MeshRenderer { Mesh = Mesh.Combine("Deck", parts) });
        thing.Add(new Fracture { Push = Vector3.Up * 9, Back = Vector3.Back }).Explode();
        // Keyed by mesh, which works because each piece has a mesh of its own and keeps it while
        // it flies.
        var before = Recorder.Picture().Meshes.ToDictionary(piece => piece.Mesh, piece => piece.Position);

        Frames.Run(0.2f);
        var after = Recorder.Picture().Meshes;
        Assert.NotEmpty(after);
        Assert.All(after, piece => Assert.True(piece.Position.Z >= before[piece.Mesh].Z - 0.01f));
    });
}
