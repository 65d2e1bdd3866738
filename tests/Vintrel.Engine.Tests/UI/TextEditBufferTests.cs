using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class TextEditBufferTests
{
    [Fact]
    public void Typing_backspace_and_caret_moves_edit_at_the_caret()
    {
        var buffer = new TextEditBuffer { Text = "ac" };
        buffer.MoveCaret(-1);
        Assert.True(buffer.Type("b"));
        Assert.Equal("abc", buffer.Text);
        Assert.Equal("ab", buffer.BeforeCaret);
        Assert.True(buffer.Backspace());
        Assert.True(buffer.Delete());
        Assert.Equal("a", buffer.Text);
        Assert.False(buffer.Delete());
        buffer.CaretToStart();
        Assert.False(buffer.Backspace());
        Assert.False(buffer.Type("\b\r\n"));
        Assert.Equal("a", buffer.Text);
    }

    [Fact]
    public void The_limit_counts_letters_including_combined_accents()
    {
        var buffer = new TextEditBuffer { CharacterLimit = 4, Text = "Việt Nam" };
        Assert.Equal("Việt", buffer.Text);
        Assert.False(buffer.Type("x"));
        buffer.Text = "e\u0302\u0323";
        Assert.Equal(1, buffer.Length);
        Assert.True(buffer.Backspace());
        Assert.Equal("", buffer.Text);
    }
}
