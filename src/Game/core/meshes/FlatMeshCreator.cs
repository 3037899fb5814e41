namespace VelkoEngine;

/// <summary>Builds a flat grid of equal quads in any plane.</summary>
public static class FlatMeshCreator
{
    /// <summary>A size that is not a whole number of quads is exceeded to the right and below.</summary>
    public static Mesh CreateMesh(MeshParameters meshParams, out (int Columns, int Rows) resOut)
    {
        var (size, quad) = (meshParams._meshSize, meshParams._quadSize);
        var (xAxis, yAxis) = (meshParams._xAxis, meshParams._yAxis);
        var (columns, rows) = resOut = ((int)MathF.Ceiling(size.X / quad.X), (int)MathF.Ceiling(size.Y / quad.Y));
        var topLeft = (size.Y * yAxis - size.X * xAxis) / 2;
        var stride = columns + 1;

        List<Vector3> positions = [];
        List<Vector2> textureCoordinates = [];
        List<int> indices = [];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var v = positions.Count;
                positions.Add(topLeft + column * quad.X * xAxis - row * quad.Y * yAxis);
                textureCoordinates.Add(new Vector2(column, rows - row) * quad / meshParams._textureSize);
                if (row < rows && column < columns)
                {
                    indices.AddRange(v, v + 1, v + stride, v + 1, v + stride + 1, v + stride);
                }
            }
        }

        Vector3[] normals = [.. Enumerable.Repeat(Vector3.Cross(yAxis, xAxis), positions.Count)];
        Color[] colors = [.. Enumerable.Repeat(Color.White, positions.Count)];
        return new Mesh("Flat", [.. positions], normals, colors, [.. indices])
        {
            TextureCoordinates = [.. textureCoordinates],
        };
    }

    /// <summary>The grid's size and the directions of its columns and rows.</summary>
    public class MeshParameters
    {
        public Vector2 _meshSize = Vector2.One;
        public Vector2 _quadSize = Vector2.One;

        /// <summary>The size that one repetition of a texture covers.</summary>
        public Vector2 _textureSize = Vector2.One;

        public Vector3 _xAxis = Vector3.UnitX;
        public Vector3 _yAxis = Vector3.UnitY;
    }
}
