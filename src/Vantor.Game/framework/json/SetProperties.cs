namespace Json;

/// <summary>Fills a new JSON object.</summary>
public delegate void SetProperties(JsonObject jsonObject);
