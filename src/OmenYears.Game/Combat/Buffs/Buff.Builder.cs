/*
 * Assembles a Buff step by step. Each method writes straight into one private instance and returns
 * the builder, so calls can be chained, and Build hands that instance over. A builder therefore
 * serves for one buff only.
 */
namespace OmenYears.Game.Combat.Buffs;

public sealed partial class Buff
{
    /// <summary>Builds one buff; <see cref="SetCommonInfo"/> comes first.</summary>
    public sealed class Builder
    {
        private readonly Buff buff = new();

        public Builder SetCommonInfo(
            string buffName, BuffType buffType, BuffDuration buffDuration, int MaxLayer, BuffEffectType buffEffectType)
        {
            (buff.buffName, buff.buffType, buff.buffDuration) = (buffName, buffType, buffDuration);
            (buff.MaxLayers, buff.effectType) = (MaxLayer, buffEffectType);
            buff.BuffId = ManagerOfManagers.GenerateID("Buff");
            return this;
        }

        public Builder ChangeBuffValueCaculateType(BuffValueCaculateType buffValueCaculateType)
        {
            buff.caculateType = buffValueCaculateType;
            return this;
        }

        public Builder AddBuffDescription(string buffDescription)
        {
            buff.buffDescription = buffDescription;
            return this;
        }

        public Builder AddFixEffect(BuffFixEffectName buffFixEffectName, double effectValue)
        {
            // Add throws if the same change is given twice, so each name can appear once in a
            // buff.
            buff.BuffFixEffects.Add(buffFixEffectName, effectValue);
            return this;
        }

        /// <summary>An effect that ticks every <paramref name="EffectTime"/> seconds.</summary>
        public Builder AddTimeEffect(BuffOverTimeEffectName buffOverTimeEffectName, double effectValue, float EffectTime)
        {
            buff.BuffTimeEffects.Add(buffOverTimeEffectName, effectValue);
            // The buff has one period for its timed effects, so a later call overwrites it, while
            // Buff.Tick still applies the first effect added.
            buff.OverTimeEffectTime = EffectTime;
            return this;
        }

        public Builder IsHide()
        {
            buff.IsHide = true;
            return this;
        }

        /// <summary>One layer is lost every so many seconds.</summary>
        public Builder SetTimeDescrease(float DescreaseTime)
        {
            (buff.isTimeDecrease, buff.DecreaseTime) = (true, DescreaseTime);
            return this;
        }

        /// <summary>
        /// Returns the instance itself, not a copy: a second call gives the same buff, and further
        /// builder calls would alter one already handed out.
        /// </summary>
        public Buff Build() => buff;
    }
}
