# Checks that nothing placed in the data folder hangs the game or is written through. Sourced by ./test, which
# counts them.

# A run ended by the game itself within a minute, or by the test after it; one that hangs may not heed a SIGTERM.
plays_briefly() {
    timeout --kill-after=5 60 ./playtest --data "$@"
}

# With a FIFO at each of the game's names, or its tuning file a link to a device without end, the game starts, plays
# and quits, and names each thing it set aside or refused.
plays_past() {
    local data said answers status name
    data=$(mktemp -d)
    for name in prefs.json prefs.backup.json remote-config.json events.jsonl lock; do
        mkfifo "$data/$name"
    done
    if [[ $1 == device ]]; then
        rm "$data/remote-config.json"
        ln -s /dev/zero "$data/remote-config.json"
    fi
    answers=$(plays_briefly "$data" <<<$'wait 5\nstate\nquit' 2>"$data/said")
    status=$?
    said=$(<"$data/said")
    rm -rf "$data"
    ((status == 0)) && (($(grep -c '"ok":true' <<<"$answers") == 3)) || ! echo "It ended with $status: $said" ||
        return 1
    for name in prefs.json prefs.backup.json remote-config.json events.jsonl lock; do
        grep -qE "$name\"?:? .*(FIFO|link)" <<<"$said" || ! echo "Nothing was said of $name: $said" || return 1
    done
}

# The game writes its events to a file of its own, never through a second name of somebody else's file.
keeps_to_its_own_events() {
    local data other held
    data=$(mktemp -d)
    other=$(mktemp)
    echo "someone else's" >"$other"
    ln "$other" "$data/events.jsonl"
    plays_briefly "$data" <<<$'play 20\nquit' >/dev/null 2>&1 &&
        [[ $(<"$other") == "someone else's" && -s $data/events.jsonl ]]
    held=$?
    rm -rf "$data" "$other"
    return $held
}

check "FIFOs in the data folder hang nothing" plays_past fifo
check "a tuning file that is a link to a device hangs nothing" plays_past device
check "events are never written through a second name of another file" keeps_to_its_own_events
