/*
 * Walks the data once from left to right without building a path, and gives the first fault as
 * words that can follow a subject, as SvgComposer does with "the path data ". Fault decides what
 * must come next from the command in force, and the nested Reader holds the position and passes
 * over separators, flags and numbers. The Reader's methods return false instead of throwing, and
 * Fault turns that into the message.
 */
namespace MarvoZindo.ContentBuilder;

/// <summary>Checks the data of a path, which the renderer would otherwise cut short where it stops making sense.</summary>
internal static class PathData
{
    private const string Commands = "MmLlHhVvCcSsQqTtAaZz";

    /// <summary>What is wrong with the data, or null when it is well formed.</summary>
    public static string? Fault(string data)
    {
        var reader = new Reader(data);
        // The null character means that no command has been read yet, so that a leading number and
        // a first command other than a move are both refused.
        char command = '\0';
        while (reader.SkipSeparators())
        {
            char next = reader.Peek;
            // Without a new letter the last command takes another group of numbers: "M0 0 10 10"
            // goes round twice under one M.
            if (char.IsAsciiLetter(next))
            {
                reader.Take();
                if (!Commands.Contains(next))
                    return $"has an unknown command '{next}'";
                if (command == '\0' && next is not ('M' or 'm'))
                    return "must begin with a move (M or m)";
                command = next;
                // Closing takes no numbers. It stays the current command, so a number straight
                // after it is a fault.
                if (command is 'Z' or 'z')
                    continue;
            }
            else if (command is '\0' or 'Z' or 'z')
                return $"has a number where a command is due, at \"{reader.Rest}\"";

            // Kept before the numbers are read, so that the message quotes the group from its
            // start.
            string rest = reader.Rest;
            int count = Arity(command);
            for (int i = 0; i < count; i++)
            {
                // In "a5 5 0 0110 10" the fourth and fifth values are the flags 0 and 1, and 10
                // and 10 remain as the end point. Read as a number, "0110" would swallow three
                // values.
                bool isFlag = command is 'A' or 'a' && i is 3 or 4;
                if (!(isFlag ? reader.TakeFlag() : reader.TakeNumber()))
                    return $"breaks off: '{command}' takes {count} numbers, and \"{Shorten(rest)}\" follows it";
            }
        }
        return null;
    }

    /// <summary>
    /// The last case is the arc's; Z does not get here, since Fault moves on before asking.
    /// </summary>
    private static int Arity(char command) =>
        char.ToUpperInvariant(command) switch
        {
            'H' or 'V' => 1,
            'M' or 'L' or 'T' => 2,
            'S' or 'Q' => 4,
            'C' => 6,
            _ => 7,
        };

    private static string Shorten(string text) => text.Length > 24 ? text[..24] + "..." : text;

    private sealed class Reader(string text)
    {
        private int at;

        /// <summary>
        /// Valid only while text is left, so SkipSeparators must have returned true first.
        /// </summary>
        public char Peek => text[at];
        public string Rest => text[at..].TrimStart();

        public void Take() => at++;

        /// <summary>Passes blanks and commas, and says whether anything is left.</summary>
        public bool SkipSeparators()
        {
            while (at < text.Length && (char.IsWhiteSpace(text[at]) || text[at] == ','))
                at++;
            return at < text.Length;
        }

        /// <summary>An arc's flag is one digit, which may touch the next number.</summary>
        public bool TakeFlag()
        {
            if (!SkipSeparators() || text[at] is not ('0' or '1'))
                return false;
            at++;
            return true;
        }

        /// <summary>
        /// Stops at the first character that cannot continue the number, so "10-5" is two numbers
        /// and "1.5.5" is 1.5 and .5.
        /// </summary>
        public bool TakeNumber()
        {
            if (!SkipSeparators())
                return false;
            int start = at;
            if (text[at] is '+' or '-')
                at++;
            int digits = Digits();
            if (at < text.Length && text[at] == '.')
            {
                at++;
                digits += Digits();
            }
            // A lone sign or point is no number, and the position goes back to where it stood.
            if (digits == 0)
            {
                at = start;
                return false;
            }
            if (at < text.Length && text[at] is 'e' or 'E')
            {
                // An "e" without digits after it is not an exponent; it is left to be read as a
                // command, which Fault then refuses.
                int mark = at++;
                if (at < text.Length && text[at] is '+' or '-')
                    at++;
                if (Digits() == 0)
                    at = mark;
            }
            return true;
        }

        private int Digits()
        {
            int start = at;
            while (at < text.Length && char.IsAsciiDigit(text[at]))
                at++;
            return at - start;
        }
    }
}
