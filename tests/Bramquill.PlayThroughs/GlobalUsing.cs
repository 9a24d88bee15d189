global using Bramquill.Client.Shell;
global using Bramquill.Client.State;
global using Bramquill.Client.UI;
