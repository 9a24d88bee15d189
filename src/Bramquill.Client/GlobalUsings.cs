// The game's areas see one another's namespaces, and the engine's, everywhere in the client.
global using Bramquill.Client.Combat;
global using Bramquill.Client.Dungeon;
global using Bramquill.Client.Field;
global using Bramquill.Client.Modes;
global using Bramquill.Client.Net;
global using Bramquill.Client.Platform;
global using Bramquill.Client.Records;
global using Bramquill.Client.Services;
global using Bramquill.Client.Shell;
global using Bramquill.Client.State;
global using Bramquill.Client.Toolkit;
global using Bramquill.Client.Tutorial;
global using Bramquill.Client.UI;
global using Bramquill.Engine;
global using static Bramquill.Client.Records.BQServerDataType_DungeonData;
global using static Bramquill.Client.State.BQGameData_DungeonData;
