/*
 * Keeps amounts by currency id and turns them into a JSON list of pairs and back. Writes go
 * through setBalance, which ignores a null or empty id, and an unknown id reads as 0, so a
 * currency needs no registration.
 */
namespace Brindlewick.Game.Economy.Currencies;

/// <summary>Named amounts (boosters, tickets, passes): part of the player record and of every grant.</summary>
public sealed class PlayerBalances : JSONSupport
{
    /// <summary>
    /// An id whose amount falls to 0 stays here and in currencies, but toJSON leaves it out.
    /// </summary>
    private readonly OrderedDictionary<string, int> balances = [];

    /// <summary>The ids in the order they were first set.</summary>
    public IReadOnlyList<string> currencies => balances.Keys;

    /// <summary>No amount is above 0; the owner then leaves its key out of its JSON.</summary>
    public bool isEmpty => !balances.Values.Any(amount => amount > 0);

    public int getBalance(string? id) => id == null ? 0 : balances.GetValueOrDefault(id);

    public void setBalance(string? id, int value)
    {
        if (!string.IsNullOrEmpty(id))
            balances[id] = value;
    }

    public void addToBalance(string? id, int amount) => setBalance(id, Amounts.add(getBalance(id), amount));

    public void subtractFromBalance(string? id, int amount) => setBalance(id, Amounts.subtract(getBalance(id), amount));

    public override JSONObject toJSON()
    {
        var json = new JSONObject();
        // With nothing above 0 the object stays empty, without even a list.
        if (!isEmpty)
            json.set(
                "list",
                balances
                    .Where(entry => entry.Value > 0)
                    .Select(entry => new Pair { currency = entry.Key, amount = entry.Value })
            );
        return json;
    }

    public override void fromJSON(JSONObject obj)
    {
        // The pairs are laid over what is already held: an id missing from the list keeps its
        // amount, and of two pairs with one id the later wins.
        foreach (var pair in obj.readArray<Pair>("list"))
            setBalance(pair.currency, pair.amount);
    }

    private sealed class Pair : JSONSupport
    {
        public string? currency;
        public int amount;

        public override JSONObject toJSON()
        {
            var json = new JSONObject();
            json.set("currency", currency);
            json.set("amount", amount);
            return json;
        }

        public override void fromJSON(JSONObject obj)
        {
            currency = obj.getString("currency");
            amount = obj.getInt("amount");
        }
    }
}
