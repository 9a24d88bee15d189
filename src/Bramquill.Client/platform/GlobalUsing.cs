global using Bramquill.Client.Platform;
