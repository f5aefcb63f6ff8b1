global using System.Collections;
global using Velmora.Client.Editions;
global using Velmora.Client.Features.Arena;
global using Velmora.Client.Features.Events;
global using Velmora.Client.Features.Haven;
global using Velmora.Client.Features.RealTimeArena;
global using Velmora.Client.Network;
global using Velmora.Client.Session;
