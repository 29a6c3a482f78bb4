/*
 * Listens to the stage's logger from OnShow to OnHide, so lines written while it is hidden never
 * appear, though the text already gathered stays. OnLog filters each message, builds its line in a
 * shared builder, appends it to the label and then, with autoScroll on, lets the oldest lines go.
 */
using System.Globalization;
using System.Text;

namespace Velmora.Game.Core.Developer;

/// <summary>Shows the log's lines on the screen, newest at the bottom, while it is shown.</summary>
public sealed class CatchLog : Node
{
    private readonly Label text;
    /// <summary>
    /// Null while the log is hidden; OnLog then does nothing.
    /// </summary>
    private StringBuilder? builder;

    public CatchLog(Vec2 size)
    {
        Size = size;
        Add(text = new Label(new TextStyle(17, Rgba.White) { Wraps = true, Align = Align.Left, FromTop = true, MinSize = 17, LineHeight = 1.15f })
        {
            Size = size,
        });
    }

    public bool autoScroll { get; set; } = true;

    public bool useTimeStamp { get; set; } = true;

    public bool coloredByLogType { get; set; } = true;

    /// <summary>A line that holds any of these is left out.</summary>
    public string[] ignore { get; set; } = ["[OVR"];

    public bool isLog { get; set; } = true;

    public bool isLogError { get; set; } = true;

    public string Text => text.Text;

    public static string GetColoredString(string src, string color) => "<color=" + color + ">" + src + "</color>";

    protected override void OnShow()
    {
        builder = new StringBuilder();
        Stage.Logger.Written += OnLog;
    }

    protected override void OnHide()
    {
        Stage.Logger.Written -= OnLog;
        builder = null;
    }

    private void OnLog(LogType type, string message)
    {
        if (builder == null)
            return;

        // Also throws away the time stamp left behind when the previous message was rejected after
        // it had been stamped.
        builder.Clear();
        // Empty entries are skipped because every string contains the empty one, which would
        // silence the whole log.
        if (ignore.Any(entry => entry.Length > 0 && message.Contains(entry, StringComparison.Ordinal)))
            return;

        if (useTimeStamp)
        {
            var now = GameSession.Current.Clock.GetLocalNow();
            builder.AppendFormat(CultureInfo.CurrentCulture, "[{0}:{1:D3}] ", now.ToString("T", CultureInfo.CurrentCulture), now.Millisecond);
        }

        if (coloredByLogType)
        {
            switch (type)
            {
                // Warnings are dropped here, as are plain messages with isLog off and errors with
                // isLogError off.
                case LogType.Warning:
                case LogType.Log when !isLog:
                case LogType.Error when !isLogError:
                    return;
                case LogType.Error:
                    message = GetColoredString(message, "red");
                    break;
            }
        }

        builder.Append(message).Append('\n');
        text.Text += builder.ToString();
        if (autoScroll)
            DropWhatOverflows();
    }

    // Whole lines leave from the top until the rest fits.
    private void DropWhatOverflows()
    {
        // Each pass cuts through the first line break. It stops when the only break left is the
        // final one, so the newest line stays even if it alone overflows: "a\nb\n" can shrink to
        // "b\n" but no further.
        while (text.Layout.Overflows && text.Text.IndexOf('\n') is >= 0 and var end && end < text.Text.Length - 1)
            text.Text = text.Text[(end + 1)..];
    }
}
