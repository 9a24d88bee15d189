global using Bramquill.Client.Field;
