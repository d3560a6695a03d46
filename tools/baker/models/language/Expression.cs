/*
 * Works a value out while reading it, with no tree in between: Comparison calls Sum, which calls
 * Product, which calls Factor, and Factor returns to Comparison for brackets and arguments. They
 * share one position, which only moves forward through the text. Names go to the caller's lookUp
 * in the order they are read, and text that does not fit ends in a FormatException.
 */
using System.Globalization;

namespace Wagonway.Baker;

/// <summary>Works out a value such as <c>w/2+0.1</c> or <c>brick*0.9</c>.</summary>
internal ref struct Expression(string text, Func<string, Value> lookUp)
{
    private int _at;

    public static Value Evaluate(string text, Func<string, Value> lookUp)
    {
        var expression = new Expression(text, lookUp);
        var value = expression.Comparison();
        // Text left over is an error: 1<2<3 stops at the second sign, because Comparison takes
        // only one.
        return expression._at == text.Length ? value : throw expression.Unreadable();
    }

    private Value Comparison()
    {
        var left = Sum();
        if (Take('<'))
        {
            return left.Number < Sum().Number ? 1 : 0;
        }

        if (Take('>'))
        {
            return left.Number > Sum().Number ? 1 : 0;
        }

        return left;
    }

    private Value Sum()
    {
        var value = Product();
        while (Next is '+' or '-')
        {
            // Asking for Number refuses a paint in a sum, while a lone paint passes through
            // untouched. 5-2-1 goes from left to right and gives 2.
            value = text[_at++] == '+' ? value.Number + Product().Number : value.Number - Product().Number;
        }

        return value;
    }

    private Value Product()
    {
        var value = Factor();
        while (Next is '*' or '/' or '%')
        {
            // A paint may only stand on the left of *, so brick*0.9 works and 0.9*brick fails.
            // Dividing by zero fails too, as Value refuses a number that is not finite.
            value = text[_at++] switch
            {
                '*' => value * Factor(),
                '/' => value.Number / Factor().Number,
                _ => value.Number % Factor().Number,
            };
        }

        return value;
    }

    private Value Factor()
    {
        if (Take('-'))
        {
            // Binds tighter than the signs between values: -7%3 is (-7)%3, which gives -1.
            return -Factor().Number;
        }

        if (Take('('))
        {
            var inner = Comparison();
            return Take(')') ? inner : throw Unreadable();
        }

        if (Take('#'))
        {
            return Colour(Word());
        }

        string word = Word();
        if (char.IsLetter(word[0]))
        {
            return Take('(') ? Call(word) : lookUp(word);
        }

        return float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : throw Unreadable();
    }

    private Value Call(string function)
    {
        List<Value> values = [];
        do
        {
            values.Add(Comparison());
        }
        while (Take(','));

        // The index of pick counts from 0 and wraps round: pick(4,a,b,c) takes values[1 + 4 % 3],
        // which is b.
        return (Take(')') ? function : throw Unreadable(), values) switch
        {
            ("sin", [var degrees]) => float.SinPi(degrees.Number / 180),
            ("cos", [var degrees]) => float.CosPi(degrees.Number / 180),
            ("floor", [var value]) => MathF.Floor(value.Number),
            ("pick", [var index, _, ..]) => values[1 + Math.Abs((int)index.Number) % (values.Count - 1)],
            _ => throw new FormatException($"there is no function '{function}' of {values.Count} values"),
        };
    }

    private readonly Paint Colour(string digits) =>
        digits.Length == 6 && int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb)
            ? new Paint(new Vector3(rgb >> 16, (rgb >> 8) & 255, rgb & 255) / 255)
            : throw Unreadable();

    private string Word()
    {
        int start = _at;
        while (char.IsLetterOrDigit(Next) || Next is '_' or '.')
        {
            _at++;
        }

        return _at > start ? text[start.._at] : throw Unreadable();
    }

    /// <summary>
    /// Past the end this gives a character that no caller looks for, which spares them a check of
    /// the length.
    /// </summary>
    private readonly char Next => _at < text.Length ? text[_at] : '\0';

    private bool Take(char wanted)
    {
        bool found = Next == wanted;
        _at += found ? 1 : 0;
        return found;
    }

    private readonly FormatException Unreadable() => new($"cannot read '{text}'");
}
