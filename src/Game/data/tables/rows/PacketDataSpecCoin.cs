namespace FudgeLine.Game;

/// <summary>A product of the coin shop.</summary>
public sealed class PacketDataSpecCoin
{
    public int coin;

    /// <summary>The product's key.</summary>
    public int lid;

    /// <summary>The kind of badge that it wears.</summary>
    public int mark;

    public float price;

    /// <summary>The bonus in percent.</summary>
    public float rate;

    /// <summary>0 hides the product.</summary>
    public int view;

    public int secret_sale_add;
    public int coin_shop_add;
}
