namespace Driftdeck.Game;

/// <summary>
/// The largest amounts that the game makes, and so stores. Every producer saturates here, where the amount is made,
/// and the save check reads the same limits, so that whatever the game writes it also accepts.
/// </summary>
public static class Amounts
{
    /// <summary>Coins, each resource of the stock, and the counts of the progression.</summary>
    public const int MOST = 1_000_000_000;

    /// <summary>One resource of a tile's or a station's cost, and the bat's level.</summary>
    public const int MOST_COST = 100_000;

    /// <summary>A held amount changed by a gain or a spend, kept between none and the most.</summary>
    public static int Add(int held, long delta, int most = MOST) => (int)Math.Clamp(held + delta, 0, most);

    /// <summary>A cost scaled by a tuning factor, rounded half to even.</summary>
    public static int Cost(double amount) =>
        double.IsNaN(amount) ? 0 : (int)Math.Clamp(Math.Round(amount), 0, MOST_COST);
}
