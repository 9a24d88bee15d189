global using Bramquill.Client.Combat;
global using Bramquill.Client.Dungeon;
global using Bramquill.Client.Records;
global using Bramquill.Client.Toolkit;
global using Bramquill.Client.UI;
global using Bramquill.Engine;
global using static Bramquill.Client.Records.BQServerDataType_DungeonData;
global using static Bramquill.Client.State.BQGameData_DungeonData;
