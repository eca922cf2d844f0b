PRAGMA journal_mode = WAL;
BEGIN;

-- Made once with the database. Ids are handed out by each server, so a game needs to know which one issued its id.
CREATE TABLE IF NOT EXISTS identity (server TEXT NOT NULL);
INSERT INTO identity SELECT lower(hex(randomblob(16))) WHERE NOT EXISTS (SELECT 1 FROM identity);

CREATE TABLE IF NOT EXISTS players (
    id              INTEGER PRIMARY KEY,
    device_hash     BLOB NOT NULL UNIQUE,
    social_name     TEXT,  -- null while the player is a guest
    -- What the server needs to know of the latest cloud save.
    nickname        TEXT NOT NULL DEFAULT '',
    social_nickname TEXT NOT NULL DEFAULT '',
    avatar          INTEGER NOT NULL DEFAULT 0,
    social_avatar   INTEGER NOT NULL DEFAULT 0,
    max_level       INTEGER NOT NULL DEFAULT 1,
    max_clear_level INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX IF NOT EXISTS social_players ON players (id) WHERE social_name IS NOT NULL;

CREATE TABLE IF NOT EXISTS sign_ins (
    id        INTEGER PRIMARY KEY,
    player    INTEGER NOT NULL REFERENCES players,
    nonce     TEXT NOT NULL,
    code_hash BLOB NOT NULL,
    UNIQUE (player, nonce)
);

-- Every nonce that a sign-in has used, for good: a sign-in sent again would hand out a code at any time.
CREATE TABLE IF NOT EXISTS used_nonces (
    player INTEGER NOT NULL REFERENCES players,
    nonce  TEXT NOT NULL,
    PRIMARY KEY (player, nonce)
) WITHOUT ROWID;
-- Those of a database from before it was kept: the live sign-ins' own. An empty table means none is kept yet, as every
-- sign-in since has added to it.
INSERT INTO used_nonces SELECT player, nonce FROM sign_ins WHERE NOT EXISTS (SELECT 1 FROM used_nonces);

CREATE TABLE IF NOT EXISTS saves (
    player  INTEGER PRIMARY KEY REFERENCES players,
    version INTEGER NOT NULL,
    json    TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS scores (
    board  INTEGER NOT NULL,
    period INTEGER NOT NULL,
    player INTEGER NOT NULL REFERENCES players,
    score  INTEGER NOT NULL,
    PRIMARY KEY (board, period, player)
) WITHOUT ROWID;
CREATE INDEX IF NOT EXISTS best_scores ON scores (board, period, score DESC, player);

-- How many scores begin with each run of one, two, three and four bytes. Counting the scores above a given one
-- then reads at most 255 rows for each byte, however many players there are.
CREATE TABLE IF NOT EXISTS score_tallies (
    board   INTEGER NOT NULL,
    period  INTEGER NOT NULL,
    shift   INTEGER NOT NULL,
    prefix  INTEGER NOT NULL,  -- score >> shift
    players INTEGER NOT NULL,
    PRIMARY KEY (board, period, shift, prefix)
) WITHOUT ROWID;
CREATE VIEW IF NOT EXISTS shifts (shift) AS VALUES (0), (8), (16), (24);

CREATE TABLE IF NOT EXISTS orders (
    id        INTEGER PRIMARY KEY,
    player    INTEGER NOT NULL REFERENCES players,
    order_id  TEXT NOT NULL,
    product   TEXT NOT NULL,
    price     REAL NOT NULL,
    count     TEXT NOT NULL,
    delivered INTEGER NOT NULL DEFAULT 0,
    UNIQUE (player, order_id)
);

CREATE TABLE IF NOT EXISTS cash_outs (
    player   INTEGER NOT NULL REFERENCES players,
    position INTEGER NOT NULL,
    type     INTEGER NOT NULL,
    cents    INTEGER NOT NULL,
    address  TEXT NOT NULL,
    time     INTEGER NOT NULL,
    PRIMARY KEY (player, position)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS ad_counts (
    player INTEGER NOT NULL REFERENCES players,
    kind   TEXT NOT NULL,
    count  INTEGER NOT NULL,
    PRIMARY KEY (player, kind)
) WITHOUT ROWID;

-- The ad counts that each live sign-in has sent, by their nonces, with the count that each answered. A request sent again
-- is known until its author code is no longer good, and refused after that.
CREATE TABLE IF NOT EXISTS counted_requests (
    player  INTEGER NOT NULL REFERENCES players,
    sign_in INTEGER NOT NULL,
    nonce   TEXT NOT NULL,
    kind    TEXT NOT NULL,
    count   INTEGER NOT NULL,
    PRIMARY KEY (player, sign_in, nonce)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS followed_offers (
    player INTEGER NOT NULL REFERENCES players,
    game   TEXT NOT NULL,
    PRIMARY KEY (player, game)
) WITHOUT ROWID;

COMMIT;
