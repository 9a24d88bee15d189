global using Bramquill.Client.Shell;
