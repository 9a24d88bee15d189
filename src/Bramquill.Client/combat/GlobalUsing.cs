global using Bramquill.Client.Combat;
