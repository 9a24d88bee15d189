global using Bramquill.Client.Combat;
global using Bramquill.Client.Records;
global using Bramquill.Client.Toolkit;
global using Bramquill.Client.UI;
global using Bramquill.Engine;
