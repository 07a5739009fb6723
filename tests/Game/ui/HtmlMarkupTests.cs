/*
 * Checks the conversion of HTML into label tags, with #00F passed as the link colour.
 */
namespace MarvoZindo.Tests.Ui;

public class HtmlMarkupTests
{
    /// <summary>
    /// An anchor gets colour and underline inside its link, a ready-made link gets them outside. A
    /// div is dropped in the row where its content stays on one line, but kept where a line break
    /// falls inside it.
    /// </summary>
    [Theory]
    [InlineData("<A class='x' HREF = 'http://a.b'>go</A>", "<link=\"http://a.b\"><color=#00F><u>go</u></color></link>")]
    [InlineData("<link=shop>go</link>< BR />", "<color=#00F><u><link=shop>go</link></u></color><br>")]
    [InlineData("<font size='20' color=\"red\">a</font>", "<color=red><size=20>a</size></color>")]
    [InlineData("<font font='F' material='M'>a</font>", "<font=\"F\" material=\"M\">a</font>")]
    [InlineData("<div id='1'><textformat leading='2'>a</textformat></div>", "<line-height=2>a</line-height>")]
    [InlineData("<span>a</span><div id='1'>b\nc</div>", "<span>a</span><div id='1'>b\nc</div>")]
    [InlineData(null, "")]
    public void Html_becomes_label_tags(string? html, string tags) =>
        Assert.Equal(tags, HTML2TMP.FromHtmlToTMPMarkup(html, "#00F"));
}
