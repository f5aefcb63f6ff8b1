global using System.Collections;
global using Velmora.Client.Assets;
global using Velmora.Client.Assets.Pools;
global using Velmora.Client.Common;
global using Velmora.Client.Common.Animation;
global using Velmora.Client.UI.Kit;
global using Velmora.Client.UI.Kit.Behaviours;
global using static Velmora.Client.UI.Kit.Pieces;
global using Velmora.Client.UI.Templates;
