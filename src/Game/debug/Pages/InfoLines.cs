using System.Globalization;

namespace Driftdeck.Debugging;

/// <summary>Writes the facts on a debug page, one to a line.</summary>
internal static class InfoLines
{
    public static string Of(params (string Label, object Value)[] facts) => string.Concat(facts.Select(fact =>
        string.Create(CultureInfo.InvariantCulture, $"{fact.Label}: {fact.Value}{VelkoDebugMenu.NEW_LINE}")));
}
