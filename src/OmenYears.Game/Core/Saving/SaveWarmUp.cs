namespace OmenYears.Game.Core.Saving;

/// <summary>
/// Writes and reads a sample of the all-time save on a thread of its own, so that the serializer has learnt the shape of
/// the saves before the title reads them in its first step. Any fault is left for the real reading to report.
/// </summary>
public static class SaveWarmUp
{
    public static void Start() => new Thread(Rehearse) { IsBackground = true, Name = "save warm-up" }.Start();

    private static void Rehearse()
    {
        try
        {
            var sample = new AchivementManagerSaverAllTime
            {
                gameRecords = [new GameRecord()],
                heroAeroSkills = [new HeroAeroSkill()],
                achivementSavers = [new AchivementSaver()],
                allTimeAdDataSaver = new AllTimeAdDataSaver(),
            };
            var document = SaverSystem.Write(new OrderedDictionary<string, string> { ["sample"] = RecordJson.Write(sample) });
            var records = SaverSystem.Parse(document);
            RecordJson.ReadStrictly<AchivementManagerSaverAllTime>(records["sample"]);
        }
        catch (Exception)
        {
        }
    }
}
