global using Driftdeck.Desktop.Host;
