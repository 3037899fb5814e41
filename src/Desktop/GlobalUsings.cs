global using Driftdeck.Desktop.Graphics;
global using Driftdeck.Desktop.Host;
