global using Bramquill.Client.Toolkit;
