/*
 * Holds one sale of the local shop and builds its receipt on demand.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zumbofizz.Desktop;

sealed record PurchaseRecord(string Transaction, string Product, DateTime Time, bool Consumable)
{
    /// <summary>Set once the game has taken the goods.</summary>
    public bool Consumed { get; set; }

    public (string Json, string Signature) ToReceipt()
    {
        var json = JsonSerializer.Serialize(new { orderId = Transaction, productId = Product, purchaseTime = Time });
        // The hash covers the exact JSON text, so both must come from one string.
        return (json, Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(json))));
    }
}
