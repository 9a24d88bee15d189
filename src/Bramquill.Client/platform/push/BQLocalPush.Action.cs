/*
 * Describes one notification button and where its tap is sent; BQLocalPush copies these values
 * into NotificationAction records when it schedules a notification.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQLocalPush
{
    /// <summary>A button of a notification; with a handler, the tap calls "OnAction" on the handler's object.</summary>
    public sealed class Action
    {
        public Action(string identifier, string title, Component? handler = null)
        {
            Identifier = identifier;
            Title = title;
            if (handler != null)
            {
                // The handler is kept by name only, read here once, so renaming the object later
                // is not followed. Without a handler both strings stay empty.
                GameObject = handler.name;
                HandlerMethod = "OnAction";
            }
        }

        public string Identifier { get; }

        public string Title { get; }

        public string Icon { get; set; } = string.Empty;

        public bool Foreground { get; set; } = true;

        public string GameObject { get; } = string.Empty;

        public string HandlerMethod { get; } = string.Empty;
    }
}
