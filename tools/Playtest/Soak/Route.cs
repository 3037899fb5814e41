namespace Driftdeck.Playtest.Soak;

/// <summary>The saves taken every few seconds along one run of the bot, from which the trials branch off.</summary>
internal sealed class Route(string folder)
{
    private const int SecondsBetweenSaves = 7;

    /// <summary>The first two levels and stays at home, whose tutorials can go wrong in the most ways.</summary>
    private const int TutorialPlaces = 4;

    /// <summary>Plays the route, unless the folder holds its saves already.</summary>
    public void Survey(Trial trial, float minutes)
    {
        if (Directory.CreateDirectory(folder).EnumerateDirectories().Any())
        {
            return;
        }

        using var game = trial.Launch();
        game.Do("watch", "wait 1");
        do
        {
            game.Do("focus off");
            var place = Directory.CreateDirectory(Path.Combine(folder, $"{game.ReadLedger().Now["place"]:D3}"));
            File.Copy(trial.StorePath, Path.Combine(place.FullName, $"{game.GameSeconds:00000}.json"));
            game.Do("focus on", $"play {SecondsBetweenSaves}");
        }
        while (game.GameSeconds < minutes * 60);
    }

    /// <summary>Every level and stay at home is as likely as another, however long it took.</summary>
    public string Pick(RandomStream random)
    {
        var places = Directory.GetDirectories(folder).Order(StringComparer.Ordinal).ToList();
        var place = random.Pick(random.Chance(0.3f) ? [.. places.Take(TutorialPlaces)] : places);
        return random.Pick(Directory.GetFiles(place).Order(StringComparer.Ordinal).ToList());
    }
}
