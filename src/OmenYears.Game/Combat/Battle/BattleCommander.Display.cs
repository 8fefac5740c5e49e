/*
 * Plays out an attack whose results are already settled: Attack hands over the hits from
 * ResolveAttack and waits for DoAttackAni before any counterattack begins. The attacker steps
 * forward, ShowHits poses each victim and ShowDamage draws the numbers, then after a pause
 * everyone returns to normal. The amounts are read from the AttackData that doDamage filled, so
 * this code deals no damage itself.
 */
namespace OmenYears.Game.Combat.Battle;

public sealed partial class BattleCommander
{
    private const float Stride = 0.3f * Stage.UnitsPerWorldUnit;
    private const float ShakeStrength = 10;
    private const float HitVolume = 0.3f;

    /// <summary>
    /// Pause, trail and victim shake all take this value, which keeps them in step at either speed.
    /// </summary>
    private float PoseSeconds => IsHurried ? 0.05f : 0.2f;

    /// <summary>Shows the hits of one attack, which have already been dealt.</summary>
    public IEnumerator<Wait> DoAttackAni(List<AttackData> hits)
    {
        // The count is tested first because an attack without victims yields an empty list, on
        // which hits[0] would throw.
        if (hits.Count == 0 || GetCreatureDisplay(hits[0].attacker) is not { } attacker) yield break;
        var direction = LefeteamDisplay.ContainCreatrue(hits[0].attacker) ? 1 : -1;
        // The step back must use the same direction, or the attacker's offset would drift with
        // each attack.
        stepAhead(attacker.Stance, direction);
        // Grouping gives a victim one display for its combo and main hits. The single pause after
        // the loop lets all victims react at once.
        foreach (var group in hits.GroupBy(hit => hit.victim))
        {
            if (GetCreatureDisplay(group.Key) is { } victim) ShowHits(attacker, victim, [.. group]);
        }

        yield return Wait.Seconds(PoseSeconds);

        stepBack(attacker.Stance, direction);
        attacker.ChangeToNomalImg();
        foreach (var hit in hits)
        {
            Log.Trace($"currentVictim:{hit.victim.CreatureID}");
            GetCreatureDisplay(hit.victim)?.ChangeToNomalImg();
            textDisplay.AddFightTextDisplay($"{hit.attacker}{hit.attactType}了{hit.victim}，造成了{hit.Damage.Fixed(0)}点伤害。");
        }
    }

    public void showAttackBuffEffect(AttackData hit)
    {
        var infection = hit.attacker.buffManager.LayersOf(BuffName.感染);
        if (infection > 0) hit.attacker.ShowText($"感染-{infection}", TextColor.红);
    }

    public void stepAhead(Node view, float direction) => view.Offset += new Vector2(Stride * direction, 0);

    public void stepBack(Node view, float direction) => stepAhead(view, -direction);

    /// <summary>Shows a change of health that the caller has made: a gain in green, a loss in red.</summary>
    public void CreatureDisplayHealthChange(Creature creature, double value)
    {
        // The loss is negated before the sign is added, so -12 shows one minus, not two; zero
        // shows nothing.
        if (value > 0) creature.ShowGain(value);
        else if (value < 0) creature.ShowText("-" + (-value).Fixed(1), TextColor.红);
    }

    public void DoPartnerDamageAni(Creature creature, float value, bool isCritical)
    {
        if (GetCreatureDisplay(creature) is not { } view) return;
        view.GenerateDamageImage("-" + value.Fixed(1), false);
        view.Body.Shake(ShakeStrength, 0.3f);
    }

    private void ShowHits(CreatureDisplay attacker, CreatureDisplay victim, List<AttackData> hits)
    {
        Log.Trace($"{attacker.Name} {victim.Name}");
        var onMonster = hits[0].victim.creatureSpecies == CreatureSpecies.Moster;
        if (!IsHurried) SoundSystem.Instance?.PlaySound(onMonster ? "击中肉体3" : "盾牌敲击", HitVolume);
        showAttackBuffEffect(hits[0]);
        attacker.ChangeToAttackImg();
        victim.ChangeToGetHurtImg();
        Effects.Add(new StrikeTrail(attacker.Heart, victim.Heart, PoseSeconds));

        // One landed hit is enough to show numbers; Miss appears only when the whole group failed.
        var landed = hits.FindAll(hit => hit.IsHit);
        if (landed.Count == 0) victim.GenerateDamageImage(DamageLabel.Miss, false);
        else ShowDamage(attacker, victim, hits, landed);

        victim.Body.Shake(ShakeStrength, PoseSeconds);
        if (hits[0].attactType is AttactType.反击 or AttactType.格挡反击)
        {
            attacker.GenerateBattleTextInfo($"{hits[0].attactType}！", TextColor.红);
        }
    }

    private void ShowDamage(CreatureDisplay attacker, CreatureDisplay victim, List<AttackData> hits, List<AttackData> landed)
    {
        foreach (var _ in landed.Where(hit => hit.IsBlock)) victim.GenerateBattleTextInfo("格挡！", TextColor.红);
        if (hits is [var only]) victim.GenerateDamageImage(DamageLabel.TextOf(only), only.IsCritical && only.IsMutiplyCritical);
        else victim.GenerateMutiplyDamageImage(hits);

        attacker.currentDisplayCreature.ShowGain(landed.Sum(hit => hit.LifeStolen));

        var splash = landed.Sum(hit => hit.SpreadDamage);
        // SpreadDamage is what each mate took, so the sum is not divided among them: landed hits
        // spreading 20 and 10 show 30 over every mate.
        if (splash <= 0) return;
        var amount = hits.Count == 1 ? splash.GetDamageContent() : splash.Fixed(1);
        foreach (var mate in GetCreatureTeamMate(victim.currentDisplayCreature)) mate.ShowText("溅伤" + amount, TextColor.红);
    }
}
