global using Newtonsoft.Json.Linq;
global using Velmora.Game.Common;
global using Velmora.Game.Common.Json;
global using Velmora.Game.Common.Properties;
global using Velmora.Game.Common.Routines;
global using Velmora.Game.Common.Settings;
global using Velmora.Game.Common.Tables;
global using Velmora.Game.Common.Texts;
