namespace Driftdeck.Game;

/// <summary>
/// Coins or goods given in one step and shown arriving a piece at a time. They are the player's, and in every save,
/// from the moment they are given; the HUD counts each piece as its icon lands.
/// </summary>
public sealed class Payout
{
    private static readonly List<Payout> _open = [];

    private readonly GlobalDefines.EResourceType _kind;
    private readonly Action<int> _count;
    private int _unpaid;

    private Payout(GlobalDefines.EResourceType kind, int amount, Action<int> count)
    {
        _kind = kind;
        _unpaid = amount;
        _count = count;
    }

    public int _pUnpaid => _unpaid;

    /// <summary>What has been given of this kind and not yet counted, which a save adds to the balance.</summary>
    public static int Unpaid(GlobalDefines.EResourceType kind)
    {
        int unpaid = 0;
        foreach (Payout payout in _open)
        {
            if (payout._kind == kind)
            {
                unpaid = SaturatingAdd(unpaid, payout._unpaid);
            }
        }

        return unpaid;
    }

    /// <summary>
    /// Counts whatever is still on its way, before a moment after which none may land: a change of level.
    /// </summary>
    public static void SettleAll()
    {
        foreach (Payout payout in _open.ToArray())
        {
            payout.Settle();
        }
    }

    public static int SaturatingAdd(int balance, int gain) => Amounts.Add(balance, gain);

    /// <summary>Counts a landed piece. A piece that lands after its payout was settled counts nothing.</summary>
    public void Pay(int amount)
    {
        int paid = Math.Clamp(amount, 0, _unpaid);
        _unpaid -= paid;
        if (_unpaid == 0)
        {
            _open.Remove(this);
        }

        if (paid > 0)
        {
            _count(paid);
        }
    }

    public void Settle() => Pay(_unpaid);

    internal static Payout Give(GlobalDefines.EResourceType kind, int amount, Action<int> count)
    {
        var payout = new Payout(kind, Math.Max(0, amount), count);
        if (payout._unpaid > 0)
        {
            _open.Add(payout);
        }

        return payout;
    }
}
