global using Bramquill.Client.Tutorial;
