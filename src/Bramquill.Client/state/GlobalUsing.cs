global using Bramquill.Client.State;
