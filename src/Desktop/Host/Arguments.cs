namespace Driftdeck.Desktop.Host;

/// <summary>A command line of <c>--name value</c> options and plain words.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> _values = [];

    /// <exception cref="HostException">An option is unknown or has no value, or there are too many words.</exception>
    public Arguments(string[] arguments, string usage, int mostWords, params string[] options)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            var argument = arguments[i];
            if (options.Contains(argument))
            {
                _values[argument] = ++i < arguments.Length && arguments[i] != ""
                    ? arguments[i]
                    : throw new HostException($"{argument} needs a value. Usage: {usage}");
            }
            else if (argument.StartsWith('-') || Words.Count == mostWords)
            {
                throw new HostException($"Unknown argument \"{argument}\". Usage: {usage}");
            }
            else
            {
                Words.Add(argument);
            }
        }
    }

    public List<string> Words { get; } = [];

    public string? this[string option] => _values.GetValueOrDefault(option);
}
