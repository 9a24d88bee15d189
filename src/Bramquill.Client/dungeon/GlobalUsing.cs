global using Bramquill.Client.Dungeon;
