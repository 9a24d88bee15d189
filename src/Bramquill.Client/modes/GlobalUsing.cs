global using Bramquill.Client.Modes;
