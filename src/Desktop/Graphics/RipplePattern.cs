/*
 * Paints an RGBA image from three grids of random vectors. Noise blends grid values smoothly,
 * while DistanceToCellWall treats them as cell centres; both read through At, whose wrapping makes
 * the edges meet. The grids are filled before the parallel loop, which only reads them and writes
 * each row to its own pixels.
 */
namespace Driftdeck.Desktop.Graphics;

/// <summary>The water's seamless texture: a net of cells in red, broad swell in green and fine chop in blue.</summary>
internal static class RipplePattern
{
    public const int Size = 256;

    private const int NetCells = 7;

    public static byte[] Paint()
    {
        var random = new RandomStream(3);
        var (net, swell, chop) = (Scatter(random, NetCells), Scatter(random, 6), Scatter(random, 22));
        // The loop leaves every fourth byte, the alpha, at 0.
        var pixels = new byte[Size * Size * 4];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var point = new Vector2(x, y) / Size;
                // Bends the net's walls by a small share of the texture. The second sample lies
                // half a texture away, so that x and y shift differently.
                var wobble = new Vector2(Noise(chop, point), Noise(chop, point + new Vector2(0.5f))) * 0.016f;
                var at = (y * Size + x) * 4;
                pixels[at] = (byte)(255 * DistanceToCellWall(net, point + wobble));
                pixels[at + 1] = (byte)(255 * Noise(swell, point));
                pixels[at + 2] = (byte)(255 * Noise(chop, point));
            }
        });
        return pixels;
    }

    private static Vector2[,] Scatter(RandomStream random, int cells)
    {
        var grid = new Vector2[cells, cells];
        for (var i = 0; i < grid.Length; i++)
        {
            grid[i % cells, i / cells] = new Vector2(random.Value, random.Value);
        }

        return grid;
    }

    private static Vector2 At(Vector2[,] grid, Vector2 cell)
    {
        var cells = grid.GetLength(0);
        // Adding the count first keeps the remainder from going negative: with 7 cells, -1 becomes
        // 6 and 7 becomes 0.
        return grid[((int)cell.X + cells) % cells, ((int)cell.Y + cells) % cells];
    }

    private static float Noise(Vector2[,] grid, Vector2 point)
    {
        point *= grid.GetLength(0);
        var cell = Vector2.Truncate(point);
        var along = point - cell;
        var below = Maths.SmoothStep(At(grid, cell).X, At(grid, cell + Vector2.UnitX).X, along.X);
        var above = Maths.SmoothStep(At(grid, cell + Vector2.UnitY).X, At(grid, cell + Vector2.One).X, along.X);
        return Maths.SmoothStep(below, above, along.Y);
    }

    /// <summary>A soft measure, so that the cells' corners are round.</summary>
    private static float DistanceToCellWall(Vector2[,] grid, Vector2 point)
    {
        const float sharpness = 7;
        point *= NetCells;
        var (nearest, sum) = (0f, 0f);
        for (var i = 0; i < 9; i++)
        {
            // Visits the point's own cell and its eight neighbours, with offsets from -1 to 1 on
            // both axes.
            var cell = Vector2.Truncate(point) + new Vector2(i % 3 - 1, i / 3 - 1);
            var pull = MathF.Exp(
                -sharpness * Vector2.Distance(cell + At(grid, cell) * 0.7f + new Vector2(0.15f), point));
            (nearest, sum) = (MathF.Max(nearest, pull), sum + pull);
        }

        // Halfway between two centres the nearest has half of the total pull, giving 2 * 0.5 - 1 =
        // 0. Close to a centre its share nears 1, and so does the result. Where three cells meet
        // the share is a third, and the clamp lifts the negative result to 0.
        return Maths.Clamp01(2 * nearest / sum - 1);
    }
}
