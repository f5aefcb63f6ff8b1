global using System.Collections;
global using Velmora.Client.Editions;
global using Velmora.Client.Network;
global using Velmora.Client.Session;
