namespace Qrv.Domrel.Tests.Saves;

public sealed class RecordJsonTests
{
    // What a missing or damaged settings file hands over: each must read as no record, so that fresh settings are made.
    [Theory]
    [InlineData("")]
    [InlineData(" \n")]
    [InlineData("{\"language\":")]
    [InlineData("null")]
    public void ATextThatIsNoRecordReadsAsNone(string json) =>
        Assert.Null(RecordJson.Read<GlobalSettingsManager.SaveGlobalSettings>(json));

    [Fact]
    public void ARecordReadsBackAsWritten()
    {
        var written = new GlobalSettingsManager.SaveGlobalSettings { language = "Czech", uiScaleValue = 0.5f, graphicBoosterEnabled = true };
        var read = RecordJson.Read<GlobalSettingsManager.SaveGlobalSettings>(RecordJson.Write(written));
        Assert.Equal(("Czech", 0.5f, true), (read?.language, read?.uiScaleValue, read?.graphicBoosterEnabled));
    }
}
