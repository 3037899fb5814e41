// Every area of the rules may call every other, so their namespaces are open everywhere.
global using Driftdeck.Game;
global using Driftdeck.Characters;
global using Driftdeck.Channel;
global using Driftdeck.Screens;
global using Driftdeck.Persistence;
global using Driftdeck.Services;
global using Driftdeck.UI;
global using VelkoEngine.InAppReview;
global using VelkoEngine.SaveData;
global using Driftdeck.Core;
global using Driftdeck.Util;
global using Driftdeck.Debugging;
global using VelkoEngine;
global using Driftdeck.World;
