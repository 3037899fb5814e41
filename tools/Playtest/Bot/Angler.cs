/*
 * Picks a throw by trying a fixed set of stick positions against a formula for where the hook
 * lands, and then performs the best one through the bot's hands. Nothing is thrown unless at least
 * one piece of scrap lies near a landing point.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Playtest.Bot;

/// <summary>
/// Throws the hook: waits until a flick of the stick would land it on scrap, then flicks and lets go.
/// </summary>
internal sealed class Angler(Hands hands)
{
    private const float SureCatch = 3;
    private const float FlightSeconds = 0.55f;
    private const float Reach = 36;

    /// <summary>
    /// The grid runs from -0.8 to 0.8 in X and from 0.1 to 0.4 in Z. Zero comes first and so wins
    /// ties, as MaxBy keeps the first maximum.
    /// </summary>
    private static readonly Vector3[] Flicks =
    [
        Vector3.Zero,
        .. from x in Enumerable.Range(-4, 9)
           from z in Enumerable.Range(1, 4)
           select Maths.ClampLength(new Vector3(x / 5f, 0, z / 10f), 1),
    ];

    public void Fish()
    {
        hands.LetGo();
        if (BestFlick() is not { } flick)
        {
            // Lets game time pass before the caller tries again.
            hands.Wait(0.1f);
            return;
        }

        hands.HoldWorld(true);
        hands.Steer(flick);
        hands.WaitFrame();
        hands.WaitFrame();
        hands.HoldWorld(false);
        hands.WaitFrame();
        hands.LetGo();
        hands.Wait(FlightSeconds);
    }

    private static Vector3? BestFlick()
    {
        var scrap = new[] { EResourceType.WOOD, EResourceType.METAL, EResourceType.ROPE }
            .SelectMany(type => GameManager.FindResourcesOnBiomeFloor(type, Sight.Position, Reach))
            .Select(piece => piece.Transform.Position.Flat)
            .ToList();
        var best = Flicks.MaxBy(Catch);
        return Catch(best) > 0 ? best : null;

        int Catch(Vector3 flick) => scrap.Count(piece => Vector3.Distance(piece, LandingOf(flick)) < SureCatch);
    }

    // What practice teaches about where a flick sends the hook.
    private static Vector3 LandingOf(Vector3 flick)
    {
        var facing = Maths.Lerp(Sight.Player.Transform.Rotation, Quaternion.AngleAxis(flick.X * 30, Vector3.Up), 0.25f);
        var direction = Vector3.Forward + facing * Vector3.Right * flick.X;
        // The cap makes Z 0.3 throw as far as 0.4: about 5 × 5.528 = 27.6 forward, against 4 ×
        // 5.528 = 22.1 for Z 0.
        var power = MathF.Pow(MathF.Min(flick.Z + 2, 2.236f), 2);
        return (Sight.Position + direction * new Vector3(4, 0, 5.528f) * power).Flat;
    }
}
