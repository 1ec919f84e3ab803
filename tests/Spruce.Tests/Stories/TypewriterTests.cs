/*
 * Steps a simulated world to check how a typewriter effect reveals a label's text. Add puts label
 * and effect on one node and runs a step before the test goes on. The tests then pass time and
 * compare the text with the effect's state.
 */
namespace Spruce.Tests;

public sealed class TypewriterTests : WorldTest
{
    readonly Label label = new();

    [Theory]
    [InlineData("abcd", true, 0.4f)]
    [InlineData("a,b?c", true, 0.9f)]
    [InlineData("abc!", true, 0.4f)]
    [InlineData("a,b?c", false, 0.5f)]
    public void PunctuationPausesExceptAtTheEnd(string text, bool pauses, float seconds)
    {
        var typewriter = Add(new TypewriterEffect { typingSpeed = 0.1f, usePunctuationPauses = pauses });
        typewriter.StartTyping(text);
        Assert.Equal("a", label.Text);
        // Stops one step short: the whole text shows, but the last character's interval is still
        // running. Five characters at 0.1 take 0.5, and the two inner marks bring that to 0.9.
        Pass(seconds - Time.Step);
        Assert.Equal((text, false), (label.Text, typewriter.IsComplete()));
        Step();
        Assert.True(typewriter.IsComplete());
    }

    [Theory]
    [InlineData(true, "Hello there")]
    [InlineData(false, "H")]
    public void APressStopsTheTypingAndItCanStartOver(bool completes, string shown)
    {
        var typewriter = Add(new TypewriterEffect { typingSpeed = 1, startTypingOnStart = true, initialText = "Hello there", autoCompleteOnSkip = completes });
        Click(Screen.Centre);
        Pass(3);
        Assert.Equal((shown, completes, false), (label.Text, typewriter.IsComplete(), typewriter.IsTyping()));

        // Typing restarts from the first character, so one second later two of the 11 show.
        typewriter.StartTyping();
        Pass(1);
        Assert.Equal(("He", 2 / 11f), (label.Text, typewriter.GetProgress()));
    }

    TypewriterEffect Add(TypewriterEffect typewriter)
    {
        new Node("text").Add(label).Node.Add(typewriter);
        Step();
        return typewriter;
    }
}
