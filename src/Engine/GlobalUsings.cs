global using System.Collections;
global using System.Numerics;
global using Driftdeck.Engine.Cameras;
global using Driftdeck.Engine.Collision;
global using Driftdeck.Engine.Mathematics;
global using Driftdeck.Engine.Objects;
global using Driftdeck.Engine.Platform;
global using Driftdeck.Engine.Timing;
