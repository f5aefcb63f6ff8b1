global using Velmora.LocalServer.Account;
global using Velmora.LocalServer.Adventure;
global using Velmora.LocalServer.Friends;
global using Velmora.LocalServer.Hosting;
global using Velmora.LocalServer.Ledgers;
global using Velmora.LocalServer.Rooms;
global using Velmora.LocalServer.Routing;
global using Velmora.LocalServer.Storage;
