/*
 * Checks the text that JsonText gives for member "a": strings without quotes, nested values as
 * JSON, the later of two equal names, and the fallback for null, a lone surrogate, cut-off input
 * or a root that is no object.
 */
using LaneRunner.Engine.Storage;

namespace LaneRunner.Engine.Tests.Storage;

public sealed class JsonTextTests
{
    [Theory]
    [InlineData("""{"a":7}""", "7")]
    [InlineData("""{"a":"7"}""", "7")]
    [InlineData("""{"a":true}""", "True")]
    [InlineData("""{"a":{"b":["金",1.5]}}""", """{"b":["金",1.5]}""")]
    [InlineData("""{"a":1,"a":2}""", "2")]
    [InlineData("""{"a":null}""", "none")]
    [InlineData("""{"a":"\ud800"}""", "none")]
    [InlineData("""{"a":""", "none")]
    [InlineData("[1]", "none")]
    public void A_member_is_read_through_its_text(string json, string text) =>
        Assert.Equal(text, JsonText.ParseObject(json).Text("a", "none"));
}
