namespace LaneRunner.Game.Services;

/// <summary>A store. It answers each charge through the billing receiver, <see cref="JavaInterface"/>.</summary>
public abstract class IPay
{
    public abstract void doInitPayment();

    public virtual void InitOperator() { }

    public virtual void SetMobileNet(bool isOpen) { }

    public virtual void startPayment(int _chargeIndex) { }

    public virtual void exitGame() { }

    public virtual bool haveMoreGame() => false;

    public virtual void startMoreGame() { }

    /// <summary>Whether the store's own settings allow sound.</summary>
    public virtual bool isMusic() => true;

    public virtual string getAbout() => "";

    public virtual string getHelp() => "";

    /// <summary>The phone has a card of the telecom carrier.</summary>
    public virtual bool isCTCard() => false;

    /// <summary>The phone has a card of the mobile carrier.</summary>
    public virtual bool IsCMUser() => false;

    /// <summary>The phone has a card of the unicom carrier.</summary>
    public virtual bool isCUCard() => false;

    /// <summary>Names the variant of the pay tables for this phone's card.</summary>
    public virtual string GetPhoneCardSymbol() => "";

    public virtual void StartLargePayment(int chargeId, string channel) { }

    public virtual bool HasLargeCharge() => false;

    /// <summary>"1" for a special user.</summary>
    public virtual string GetBwcCode() => "0";

    /// <summary>Whether a monthly subscription is running.</summary>
    public virtual bool GetMonthlyStatus() => false;
}
