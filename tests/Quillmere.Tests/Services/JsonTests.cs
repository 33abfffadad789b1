/*
 * Checks how Json writes objects from their fields and how its readers treat missing, mistyped and
 * broken input.
 */
namespace Quillmere.Tests.Services;

public sealed class JsonTests
{
    [Fact]
    public void ARecordIsItsPublicFieldsInDeclaredOrder() =>
        Assert.Equal("""{"id":3,"name":"é+<","days":[1,2]}""", Json.Write(new Record { id = 3, name = "é+<", days = [1, 2] }));

    [Fact]
    public void MissingAndNullFieldsKeepTheirInitialValues()
    {
        // The quoted "4" is still read as a number, while the null leaves days as the empty list
        // it was initialised with, so Count is 0.
        var record = Json.Read<Record>("""{"id":"4","days":null,"unknown":true}""");

        Assert.Equal((4, "none", 0), (record.id, record.name, record.days.Count));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"id\":")]
    [InlineData("{\"id\":\"many\"}")]
    public void RubbishIsNoRecord(string text) => Assert.False(Json.TryRead<Record>(text, out _));

    [Theory]
    [InlineData("{\"n\":12}", 12)]
    [InlineData("{\"n\":\"-12\"}", -12)]
    [InlineData("{\"n\":99999999999}", null)]
    [InlineData("{\"n\":[1]}", null)]
    [InlineData("{\"n\":1,\"n\":2}", null)]
    [InlineData("[1]", null)]
    [InlineData("<html>", null)]
    public void DocumentReadersForgiveAnyShape(string text, int? expected) => Assert.Equal(expected, Json.TryParse(text).GetInt("n"));

    public class Identified
    {
        /// <summary>
        /// Declared in the base class, and written ahead of the derived class's fields.
        /// </summary>
        public int id;
    }

    public sealed class Record : Identified
    {
        public string name = "none";
        public List<int> days = [];

        /// <summary>
        /// A property, so it does not appear in the written text.
        /// </summary>
        public int Count => days.Count;
    }
}
