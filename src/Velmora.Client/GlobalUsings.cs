global using System.Collections;
global using Velmora.Client.Assets;
global using Velmora.Client.Assets.Pools;
global using Velmora.Client.Common;
