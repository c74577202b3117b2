/*
 * Turns raylib's character and key queues into typed text, presses and releases. Read empties both
 * queues before it looks for keys that are up, so a tap shorter than a frame is pressed and
 * released within the same call. The held list carries pressed keys from one Read to the next.
 */
using LaneRunner.Engine.Input;
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace LaneRunner.Engine.Raylib.Devices;

/// <summary>Reads presses from the window's queue, which also holds keys that are already up again.</summary>
internal sealed class KeyboardReader
{
    private readonly List<KeyboardKey> held = [];

    public void Read(InputFeed feed)
    {
        // Zero marks the empty queue. A code point above U+FFFF becomes a string of two chars.
        while (Rl.GetCharPressed() is not 0 and var codePoint)
            feed.Type(char.ConvertFromUtf32(codePoint));
        if (Rl.IsKeyPressedRepeat(KeyboardKey.Backspace))
            feed.Type("\b");

        while ((KeyboardKey)Rl.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            Press(pressed, feed);

        // Runs backwards because Release removes the entry at hand, which would make a forward
        // loop skip the next one.
        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (!Rl.IsKeyDown(held[i]))
                Release(held[i], feed);
        }
    }

    /// <summary>
    /// The offsets rely on letters and digits being consecutive in both enums: C is A + 2 in each.
    /// Keys that map to None are dropped by Press.
    /// </summary>
    private static Key Translate(KeyboardKey key) =>
        key switch
        {
            >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
            >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Escape => Key.Escape,
            KeyboardKey.Space => Key.Space,
            KeyboardKey.Tab => Key.Tab,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Delete => Key.Delete,
            KeyboardKey.Up => Key.Up,
            KeyboardKey.Down => Key.Down,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            _ => Key.None,
        };

    private void Press(KeyboardKey pressed, InputFeed feed)
    {
        Key key = Translate(pressed);
        if (key == Key.None)
            return;

        // A second press means that the key came up unseen in between.
        Release(pressed, feed);
        held.Add(pressed);
        feed.Press(key);
        // Enter and Backspace yield no character in the queue, so their text is typed here.
        if (key is Key.Backspace or Key.Enter)
            feed.Type(key == Key.Enter ? "\n" : "\b");
    }

    private void Release(KeyboardKey key, InputFeed feed)
    {
        if (held.Remove(key))
            feed.Release(Translate(key));
    }
}
