global using Driftdeck.Content.Modelling;
