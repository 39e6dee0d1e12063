namespace FudgeLine.Game;

/// <summary>An offer of the in-game item shop.</summary>
public sealed class PacketDataSpecItemData
{
    public string description = "";

    /// <summary>The offer's key.</summary>
    public int iid;

    /// <summary>What it grants, as a <see cref="ServerItemIndex"/>.</summary>
    public int iid_seq;

    public string item_name = "";
    public int item_type;
    public int mark;
    public string message = "";
    public int normal_cnt;

    /// <summary>In coins.</summary>
    public int normal_price;

    public int onsale;
    public int price_type;
    public int sale_cnt;
    public int sale_price;
    public int sale_rate;
    public int unlock_level;
    public int unlock_point;
    public int use;
}
