namespace Pelorin.Game.Services;

/// <summary>The request and reply records of the cloud save, written as their public fields in order.</summary>
public sealed partial class Qob_SaveLoad
{
    public enum Result
    {
        Failed = 0,
        Success = 1,
    }

    public sealed class SendSaveData
    {
        public string userid = "";
        public string date = "";
        public string gamedata = "";
    }

    public sealed class SendLoadData
    {
        public string userid = "";
    }

    public sealed class SendTableData
    {
        public string Tablename = "";
    }

    public sealed class ResultData
    {
        public int result;
    }

    public sealed class ResultLoadData
    {
        public SendSaveData? items;
        public Result result;
    }

    /// <summary>What a caller is told; never sent.</summary>
    public sealed class Result_SaveLoadData
    {
        public Result result;
        public string data = "";
        public string dateTime = "";
    }
}
