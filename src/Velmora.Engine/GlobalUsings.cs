global using System.Collections;
global using System.Numerics;
global using Velmora.Engine.Assets;
global using Velmora.Engine.Assets.Patching;
global using Velmora.Engine.Hosting;
global using Velmora.Engine.Sound;
global using Velmora.Engine.Sound.Scores;
