namespace OmenYears.Game.Run.Life;

public enum GainMoneyType { 打工, 钓鱼, 冒险, 事件, 家境, 其它 }

public sealed partial class GameManager
{
    /// <summary>All that <see cref="GainMoney"/> has paid in this life.</summary>
    public int TotalMoneyGain { get; set; }

    /// <summary>Pays gold with the bonuses of charm and talents, each cut to a whole number, and tells how much it was.</summary>
    public int GainMoney(int value, GainMoneyType type)
    {
        var amount = (int)((gameConst.每点魅力金币获取提升Total * hero.Charm + 1) * value);
        string[] helpfulTalents = type switch
        {
            GainMoneyType.钓鱼 => ["钓鱼达人", "狩猎之王"],
            GainMoneyType.打工 => ["打工战士"],
            _ => [],
        };
        foreach (var talent in helpfulTalents)
        {
            if (hero.CheckHasTalents(talent)) amount = (int)(amount * 1.5f);
        }
        hero.Money += amount;
        TotalMoneyGain += amount;
        return amount;
    }

    /// <summary>Pays gold with no bonus, and without counting it as earned.</summary>
    public void GainMoneyNoFamalyWealth(int value) => hero.Money += value;

    /// <summary>Takes gold, never below none, and returns what was taken.</summary>
    public int LoseMoney(int value)
    {
        var before = hero.Money;
        hero.Money = Math.Max(0, hero.Money - value);
        return before - hero.Money;
    }

    public BoolMessage TryConsumMoney(int value)
    {
        if (hero.Money < value) return new BoolMessage(false, "金币不足！");
        hero.Money -= value;
        return new BoolMessage(true, "成功");
    }
}
