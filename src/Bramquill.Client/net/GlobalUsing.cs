global using Bramquill.Client.Net;
