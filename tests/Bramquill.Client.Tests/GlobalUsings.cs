global using Bramquill.Client.Records;
