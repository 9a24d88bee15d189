using System.Reflection;
using Bramquill.Client.Net;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>Every request the client can send has a handler in the stand-in.</summary>
public sealed class RequestRouteTests
{
    // Part of the protocol, but nothing in the client sends them: the stand-in leaves them unanswered.
    private static readonly string[] Unsent = ["dungeon/TestVictory", "equipment/EquipmentEarn", "equipment/RunEquipmentEarn"];

    [Fact]
    public void Every_client_request_has_a_route_in_the_stand_in()
    {
        var commands = ClientCommands();
        Assert.Equal(109, commands.Count);

        var routes = StandInServer.Commands.ToHashSet(StringComparer.Ordinal);
        string[] unanswered = [.. commands.Except(Unsent).Where(command => !routes.Contains(command)).Order(StringComparer.Ordinal)];
        Assert.Equal([], unanswered);
        Assert.All(Unsent, command => Assert.DoesNotContain(command, routes));
    }

    /// <summary>The command path of every request class, read by filling each one with empty arguments.</summary>
    private static HashSet<string> ClientCommands()
    {
        var commands = new HashSet<string>(StringComparer.Ordinal);
        var packets = typeof(BQNetwork_Packet).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BQNetwork_Packet)) && !type.IsAbstract);
        foreach (var type in packets)
        {
            var fills = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(method => method.Name.StartsWith("initializeData", StringComparison.Ordinal))
                .ToList();
            Assert.NotEmpty(fills);
            foreach (var fill in fills)
            {
                var packet = (BQNetwork_Packet)Activator.CreateInstance(type, nonPublic: true)!;
                fill.Invoke(packet, [.. fill.GetParameters().Select(p => Empty(p.ParameterType))]);
                commands.Add(packet.Command);
            }
        }

        return commands;
    }

    private static object? Empty(Type type) =>
        type == typeof(string) ? "" : type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0) : type.IsValueType ? Activator.CreateInstance(type) : null;
}
