global using Bramquill.Client.Combat;
global using Bramquill.Engine;
