# Checks on the real window, with a real pointer, keys and signals. Sourced by ./test, which counts them.

start_virtual_display
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# Starts a command that opens the window, sets $game to its process and $window to its window, and waits for the
# first picture, however busy the machine is.
open_window() {
    # With job control the command keeps its own handling of an interrupt.
    set -m
    DRIFTDECK_ANNOUNCE_FIRST_FRAME=1 "$@" >"$scratch/out" 2>"$scratch/err" &
    game=$!
    set +m
    window=$(timeout 120 xdotool search --sync --onlyvisible --name Driftdeck) &&
        xdotool windowfocus --sync "$window" &&
        timeout 120 bash -c "until grep -q 'The first frame' '$scratch/out'; do sleep 0.2; done"
}

# Ends the game with a signal. It must quit in good order, having reported nothing.
quits_on() {
    kill "-$1" "$game"
    timeout 30 tail --pid="$game" -f /dev/null || kill -KILL "$game"
    wait "$game" && ! grep -E 'Exception|Error' "$scratch/err"
}

# Given a signal, and then any settings for the game's environment. A test started in the background may have
# inherited an ignored interrupt, which the game would rightly keep ignoring, so the signal is given back its default.
game_saves_on() {
    open_window env --default-signal="$1" "${@:2}" ./run --data "$scratch/$1"
    sleep 6
    quits_on "$1" && [[ -s $scratch/$1/prefs.json ]]
}

# The figure starts below and to the right of the pad that bursts.
figure_walks_by() {
    open_window ./playtest proving --window 540x960
    sleep 1
    xdotool mousemove --window "$window" 270 865 click 1 sleep 0.5 "$@"
    quits_on TERM && grep -qE '"clicks":1,"bursts":[1-9]' "$scratch/out"
}

# A command must fail with exactly one line, which says why.
refuses() {
    local said
    said=$("${@:2}" 2>&1 </dev/null)
    (($? == 1)) && [[ $said == *"$1"* && $said != *$'\n'* ]] || ! echo "It said: $said"
}

# The second copy says why in a window of its own as well, and the first plays on.
keeps_a_second_copy_out() {
    open_window ./run --data "$scratch/shared"
    refuses "Another copy" ./run --data "$scratch/shared"
    local refused=$?
    quits_on TERM && ((refused == 0))
}

# Resized by hand, it opens again at the size it was left at: killed, once the size has settled, or closed.
keeps_its_size() {
    open_window ./run --data "$scratch/sized"
    xdotool windowsize --sync "$window" 500 900 &&
        timeout 120 bash -c "until [[ -s '$scratch/sized/window.json' ]]; do sleep 0.2; done"
    kill -KILL "$game"
    wait "$game"
    opens_at 500x900 && xdotool windowsize --sync "$window" 520 920 && quits_on TERM || return 1
    opens_at 520x920 && quits_on TERM
}

# Opens the game on the folder above and tells whether its window has the given size; the game is left running.
opens_at() {
    open_window ./run --data "$scratch/sized"
    local size
    size=$(xdotool getwindowgeometry "$window" | sed -nE 's/.*Geometry: ([0-9]+x[0-9]+).*/\1/p')
    [[ $size == "$1" ]] || ! echo "It opened at $size, not $1."
}

draws_a_picture() {
    ./playtest --window 640x360 <<<"wait 12
shot $scratch/shot.png" >/dev/null && (($(wc -c <"$scratch/shot.png") > 30000))
}

# What the game counts of its graphics objects, as it makes and deletes them, keeps step with what the driver has,
# from the start through a flight home and into the next level.
counts_its_graphics_objects() {
    local counts
    counts=$(./playtest --seed 3 --window 360x640 <<<"play videos off
wait 3
census driver
play until biome = HOME within 600
wait 3
census driver
play onward within 900
wait 3
census driver" 2>/dev/null | sed -nE 's/.*"graphicsObjects":([0-9]+),"driverObjects":([0-9]+).*/\1 \2/p')
    awk 'NR == 1 { own = $2 - $1 } $1 == 0 || $2 - $1 != own { off = 1 } END { exit off || NR != 3 }' <<<"$counts" ||
        ! echo "The game's and the driver's counts: $counts"
}

check "the game opens, and saves on SIGTERM" game_saves_on TERM
check "the game opens without a sound device, and saves on SIGINT" \
    game_saves_on INT PULSE_SERVER=unix:/nowhere ALSA_CONFIG_PATH=/dev/null
check "a click lands and the keys steer" figure_walks_by keydown w keydown a sleep 0.5 keyup a sleep 3 keyup w
check "a click lands and a drag steers" figure_walks_by \
    mousemove_relative -- 0 -400 mousedown 1 sleep 0.3 mousemove_relative -- -25 -90 sleep 3.5 mouseup 1
check "the window keeps its size from one start to the next" keeps_its_size
check "a script takes a picture of the game" draws_a_picture
check "the game counts what it keeps on the graphics device" counts_its_graphics_objects
check "a second copy" keeps_a_second_copy_out
check "no display" refuses "no display" env -u DISPLAY -u WAYLAND_DISPLAY ./run --data "$scratch/none"
check "an old graphics driver" refuses "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 ./run --data "$scratch/old"
check "an unknown argument" refuses "Unknown argument" ./run --fly
check "an unwritable data folder" refuses "Cannot write" ./run --data /dev/null/saves
