global using Driftdeck.Content.Modelling;
global using Driftdeck.Content.Effects;
global using Driftdeck.Content.Texts;
global using Driftdeck.Content.Interface;
global using Driftdeck.Content.Props;
global using Driftdeck.Content.People;
global using Driftdeck.Content.Scenes;
global using Driftdeck.Content.Sounds;
