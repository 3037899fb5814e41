namespace Driftdeck.Util;

public static partial class MathHelper
{
    /// <summary>Solves simultaneous linear equations by elimination with full pivoting, without allocating.</summary>
    public sealed class SimEqSolver
    {
        private float[,] _matrix = new float[0, 0];

        // Pivoting swaps entries of these maps; the stored values stay where they are.
        private int[] _rowMap = [];
        private int[] _columnMap = [];
        private float[] _solution = [];

        public SimEqSolver()
        {
        }

        public SimEqSolver(int numEqs, int numUnknowns = -1) => SetSize(numEqs, numUnknowns);

        private int _pRows => _rowMap.Length;
        private int _pColumns => _columnMap.Length;

        /// <summary>A negative number of unknowns means as many as there are equations.</summary>
        public void SetSize(int numEqs, int numUnknowns = -1) =>
            SetNumRowsColumns(numEqs, (numUnknowns < 0 ? numEqs : numUnknowns) + 1);

        public void SetNumRowsColumns(int nr, int nc)
        {
            if (nr != _pRows || nc != _pColumns)
            {
                (_matrix, _solution) = (new float[nr, nc], new float[nr]);
                (_rowMap, _columnMap) = (new int[nr], new int[nc]);
            }
        }

        /// <summary>The unknowns, in an array that the next call reuses; null when there is no one solution.</summary>
        /// <param name="m">A row for each equation: its coefficients, then its right-hand side.</param>
        public float[]? Solve(float[,] m)
        {
            if (m.GetLength(1) != m.GetLength(0) + 1)
            {
                throw new ArgumentException("There must be as many equations as unknowns.", nameof(m));
            }

            Initialise(m);
            for (var step = 0; step < _pRows; step++)
            {
                var (row, column) = FindPivot(step);
                if (At(row, column) == 0)
                {
                    return null;
                }

                (_rowMap[step], _rowMap[row]) = (_rowMap[row], _rowMap[step]);
                (_columnMap[step], _columnMap[column]) = (_columnMap[column], _columnMap[step]);
                EliminateBelow(step);
            }

            SubstituteBack();
            return _solution;
        }

        public void Initialise(float[,] m)
        {
            SetNumRowsColumns(m.GetLength(0), m.GetLength(1));
            Array.Copy(m, _matrix, m.Length);
            for (var i = 0; i < _pColumns; i++)
            {
                _columnMap[i] = i;
            }

            Array.Copy(_columnMap, _rowMap, _pRows);
        }

        /// <summary>The largest coefficient among the rows and columns from that step on.</summary>
        public (int Row, int Column) FindPivot(int step)
        {
            var best = (Row: step, Column: step);
            for (var row = step; row < _pRows; row++)
            {
                for (var column = step; column < _pRows; column++)
                {
                    if (MathF.Abs(At(row, column)) > MathF.Abs(At(best.Row, best.Column)))
                    {
                        best = (row, column);
                    }
                }
            }

            return best;
        }

        private ref float At(int row, int column) => ref _matrix[_rowMap[row], _columnMap[column]];

        private void EliminateBelow(int step)
        {
            for (var column = step + 1; column < _pColumns; column++)
            {
                At(step, column) /= At(step, step);
                for (var row = step + 1; row < _pRows; row++)
                {
                    At(row, column) -= At(row, step) * At(step, column);
                }
            }
        }

        private void SubstituteBack()
        {
            for (var step = _pRows - 1; step >= 0; step--)
            {
                var value = _solution[_columnMap[step]] = At(step, _pRows);
                for (var row = 0; row < step; row++)
                {
                    At(row, _pRows) -= At(row, step) * value;
                }
            }
        }
    }
}
