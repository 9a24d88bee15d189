global using Bramquill.Client.Dungeon;
global using Bramquill.Client.Field;
global using Bramquill.Client.Records;
global using Bramquill.Client.Shell;
global using Bramquill.Client.State;
global using Bramquill.Client.UI;
