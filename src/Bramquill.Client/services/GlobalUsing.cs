global using Bramquill.Client.Services;
