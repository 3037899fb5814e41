namespace Driftdeck.Util;

public static partial class MathHelper
{
    /// <summary>Solves simultaneous linear equations by elimination with full pivoting, without allocating.</summary>
    public sealed class SimEqSolver
    {
        // The augmented matrix as given; pivoting permutes it through the row and column maps only.
        private float[,] _lm = new float[0, 0];
        private int _nr;
        private int _nc;
        private int[] _rm = [];
        private int[] _cm = [];
        private int[] _cmi = [];
        private int _pr = -1;
        private int _pc = -1;
        private float _pv;
        private float[] _sv = [];

        public SimEqSolver()
        {
        }

        public SimEqSolver(int numEqs, int numUnknowns = -1) => SetSize(numEqs, numUnknowns);

        /// <summary>A negative number of unknowns means as many as there are equations.</summary>
        public void SetSize(int numEqs, int numUnknowns = -1) =>
            SetNumRowsColumns(numEqs, (numUnknowns < 0 ? numEqs : numUnknowns) + 1);

        /// <summary>Makes new arrays only when the size changes; what they held is then dropped.</summary>
        public void SetNumRowsColumns(int nr, int nc)
        {
            if (nr == _nr && nc == _nc)
            {
                return;
            }

            (_nr, _nc) = (nr, nc);
            (_lm, _rm, _sv) = (new float[nr, nc], new int[nr], new float[nr]);
            (_cm, _cmi) = (new int[nc], new int[nc]);
        }

        public void Initialise(float[,] m)
        {
            SetNumRowsColumns(m.GetLength(0), m.GetLength(1));
            Array.Copy(m, _lm, m.Length);
            for (var i = 0; i < _nr; i++)
            {
                _rm[i] = i;
            }

            for (var j = 0; j < _nc; j++)
            {
                _cm[j] = j;
            }

            (_pr, _pc, _pv) = (-1, -1, 0);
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
            for (var sr = 0; sr < _nr; sr++)
            {
                FindPivot(sr);
                if (_pv == 0)
                {
                    return null;
                }

                (_rm[sr], _rm[_pr]) = (_rm[_pr], _rm[sr]);
                (_cm[sr], _cm[_pc]) = (_cm[_pc], _cm[sr]);
                NormalisePivotRow(sr);
                EliminateBelow(sr);
            }

            SubstituteBack();
            for (var j = 0; j < _nc; j++)
            {
                _cmi[_cm[j]] = j;
            }

            for (var k = 0; k < _nr; k++)
            {
                _sv[k] = At(_cmi[k], _nr);
            }

            return _sv;
        }

        /// <summary>
        /// The coefficient of largest size among the rows and columns from this step on, in reading order, so the
        /// first of equal ones; a value of 0 means there is none.
        /// </summary>
        public void FindPivot(int sr)
        {
            (_pr, _pc, _pv) = (-1, -1, 0);
            for (var row = sr; row < _nr; row++)
            {
                for (var column = sr; column < _nr; column++)
                {
                    if (MathF.Abs(At(row, column)) > MathF.Abs(_pv))
                    {
                        (_pr, _pc, _pv) = (row, column, At(row, column));
                    }
                }
            }
        }

        private ref float At(int row, int column) => ref _lm[_rm[row], _cm[column]];

        private void NormalisePivotRow(int sr)
        {
            At(sr, sr) = 1;
            for (var column = sr + 1; column < _nc; column++)
            {
                At(sr, column) /= _pv;
            }
        }

        private void EliminateBelow(int sr)
        {
            for (var row = sr + 1; row < _nr; row++)
            {
                var b = At(row, sr);
                if (b == 0)
                {
                    continue;
                }

                At(row, sr) = 0;
                for (var column = sr + 1; column < _nc; column++)
                {
                    At(row, column) -= b * At(sr, column);
                }
            }
        }

        private void SubstituteBack()
        {
            for (var i = _nr - 1; i >= 1; i--)
            {
                for (var row = 0; row < i; row++)
                {
                    var a = At(row, i);
                    if (a != 0)
                    {
                        At(row, i) = 0;
                        At(row, _nr) -= a * At(i, _nr);
                    }
                }
            }
        }
    }
}
