/*
 * Hands the "play" commands to the session's one bot, with a condition to reach and a time limit
 * in seconds. Conditions read the state through Field and are compared by Holds. A goal missed in
 * time fails the command with what the bot meant to do, while the settings for hurry, videos and
 * diary stay in force for later commands.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Driftdeck.Playtest.Bot;

namespace Driftdeck.Playtest;

public sealed partial class Session
{
    /// <summary>One bot for the whole run, so that it remembers where it has been between commands.</summary>
    public PlayingBot Bot => field ??= new PlayingBot(this);

    /// <summary>
    /// A list is equal to a text that it contains, so "screens = X" asks whether X is among them.
    /// Numbers compare by value, so 180 equals "180.0", and anything else compares as text. A null
    /// is unequal to every text and fails both &gt;= and &lt;=.
    /// </summary>
    private static bool Holds(JsonNode? actual, string comparison, string wanted)
    {
        var isNumber = actual?.GetValueKind() == JsonValueKind.Number;
        var order = isNumber ? Number(actual!.ToJsonString()).CompareTo(Number(wanted)) : 0;
        var isEqual = actual is JsonArray list ? list.Any(item => item?.ToString() == wanted)
            : isNumber ? order == 0
            : actual?.ToString() == wanted;
        return comparison switch
        {
            "=" => isEqual,
            "!=" => !isEqual,
            ">=" => isNumber && order >= 0,
            "<=" => isNumber && order <= 0,
            _ => throw new CommandException($"\"{comparison}\" is not one of =, !=, >= and <=."),
        };
    }

    private void Play(string[] words)
    {
        switch (words)
        {
            // The condition is never met, so the time simply runs out, and that is no failure.
            case [var seconds]:
                Bot.PlayUntil(() => false, Seconds(seconds));
                break;
            // Each part is a single word, so a wanted value containing a space does not fit this
            // pattern.
            case ["until", var field, var comparison, var wanted, "within", var seconds]:
                if (!Bot.PlayUntil(() => Holds(Field(field), comparison, wanted), Seconds(seconds)))
                {
                    throw new CommandException(
                        $"{field} is {Field(field)} after {seconds} s; the bot meant to {Bot.Intent}.");
                }

                break;
            case ["onward", "within", var seconds]:
                PlayOnward(Seconds(seconds));
                break;
            case ["hurry", ("on" or "off") and var choice]:
                Bot.Hurries = choice == "on";
                break;
            case ["videos", ("on" or "off") and var choice]:
                Bot.WatchesVideos = choice == "on";
                break;
            case ["diary", ("on" or "off") and var choice]:
                Bot.Diary.Output = choice == "on" ? Console.Error : TextWriter.Null;
                break;
            default:
                throw new CommandException(
                    "Say play S, play until FIELD OP VALUE within S, play onward within S, " +
                    "or play videos|diary|hurry on|off.");
        }
    }

    /// <summary>Plays until the level, or the stay at home, has been left for the next.</summary>
    private void PlayOnward(float seconds)
    {
        // Loading is awaited first, so that the raft noted next belongs to the level in play. The
        // variable is not assigned again: the second wait relies on a destroyed raft comparing
        // equal to null. Each wait gets the full number of seconds.
        var isLoaded = Bot.PlayUntil(() => GameManager._isInitialised, seconds);
        var raft = GameManager._raft;
        if (!isLoaded || !Bot.PlayUntil(() => GameManager._isInitialised && raft == null, seconds))
        {
            throw new CommandException($"Still on the same raft after {seconds} s; the bot meant to {Bot.Intent}.");
        }
    }
}
