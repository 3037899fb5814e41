/*
 * Splits a mesh into at most 14 shards and remembers them for as long as the mesh lives. Of
 * returns the cached result or waits for Cut, which takes the separate solids from Solids, or
 * single faces if there is just one, gathers them round a few seeds and has Extract build a mesh
 * from each group.
 */
using System.Runtime.CompilerServices;

namespace Driftdeck.Engine.Effects;

/// <summary>Cuts a mesh along the joints of its solids, or between its faces if it is all one solid.</summary>
internal static class Shards
{
    private const int MostShards = 14;

    // Lazy, so that a blow which lands while the mesh is still being cut in the background waits for that cut
    // instead of making its own.
    private static readonly ConditionalWeakTable<Mesh, Lazy<(Mesh Mesh, Vector3 Centre)[]>> Cache = [];

    public static (Mesh Mesh, Vector3 Centre)[] Of(Mesh mesh) =>
        Cache.GetValue(mesh, static mesh => new Lazy<(Mesh, Vector3)[]>(() => Cut(mesh))).Value;

    private static (Mesh, Vector3)[] Cut(Mesh mesh)
    {
        var parts = Solids(mesh);
        var isHollow = parts.Count == 1;
        if (isHollow)
        {
            parts = [.. mesh.Indices.Chunk(3)];
        }

        var centres = parts.ConvertAll(part => CentreOf(mesh, part));
        // Takes every nth part as a seed, rounding so that there are never over 14: 14 parts give
        // 14 seeds, 15 give 8 and 100 give 13.
        var seeds = centres.Where((_, i) => i % (1 + (parts.Count - 1) / MostShards) == 0).ToList();
        return
        [
            .. parts.Index()
                .GroupBy(part => seeds.MinBy(seed => Vector3.Distance(seed, centres[part.Index])), part => part.Item)
                .Select(group => Extract(mesh, [.. group.SelectMany(part => part)], isHollow)),
        ];
    }

    private static List<int[]> Solids(Mesh mesh)
    {
        var leaders = mesh.Weld();
        // Follows the links to the vertex that stands for the whole solid, shortening the chain on
        // the way to keep later searches quick.
        int Leader(int vertex)
        {
            while (leaders[vertex] != vertex)
            {
                vertex = leaders[vertex] = leaders[leaders[vertex]];
            }

            return vertex;
        }

        var faces = mesh.Indices.Chunk(3).ToList();
        foreach (var face in faces)
        {
            // Joins the three corners of a face, so solids that share a welded vertex end up as
            // one.
            leaders[Leader(face[1])] = Leader(face[0]);
            leaders[Leader(face[2])] = Leader(face[0]);
        }

        return [.. faces.GroupBy(face => Leader(face[0])).Select(solid => solid.SelectMany(face => face).ToArray())];
    }

    private static Vector3 CentreOf(Mesh mesh, int[] corners) =>
        Mesh.Enclose(Array.ConvertAll(corners, i => mesh.Positions[i])).Center;

    private static (Mesh, Vector3) Extract(Mesh mesh, int[] corners, bool withBackFaces)
    {
        // Positions are stored relative to the shard's own middle, so it spins about that; the
        // centre returned says where to put it.
        var centre = CentreOf(mesh, corners);
        var front = Enumerable.Range(0, corners.Length);
        // Reversing the index list turns each triangle's winding round, 0 1 2 into 2 1 0, so a
        // piece of an opened shell shows from behind too.
        var shard = new Mesh(
            $"{mesh.Name} shard",
            Array.ConvertAll(corners, i => mesh.Positions[i] - centre),
            Array.ConvertAll(corners, i => mesh.Normals[i]),
            Array.ConvertAll(corners, i => mesh.Colors[i]),
            withBackFaces ? [.. front, .. front.Reverse()] : [.. front]);
        return (shard, centre);
    }
}
