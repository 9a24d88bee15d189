global using Bramquill.Client.UI;
