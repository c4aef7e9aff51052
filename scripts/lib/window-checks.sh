# Starts the real program on a virtual display that is exactly as large as its window, and works it from outside.
program=(dotnet src/Desktop/bin/Release/net10.0/Hearthmarch.dll --size 540x960)

# A desktop session has a private runtime folder. Without one, the Wayland client library, where it is installed, says
# so on the console while the window system is chosen.
give_a_session_folder() {
    [[ -n ${XDG_RUNTIME_DIR:-} ]] && return
    XDG_RUNTIME_DIR=$scratch/session
    mkdir -m 700 -p "$XDG_RUNTIME_DIR"
    export XDG_RUNTIME_DIR
}

start_display() {
    give_a_session_folder
    Xvfb -displayfd 3 -screen 0 540x960x24 -fbdir "$scratch" -noreset 3>"$scratch/display" 2>/dev/null &
    eventually test -s "$scratch/display"
    DISPLAY=:$(<"$scratch/display")
    export DISPLAY SDL_AUDIO_DRIVER=dummy
    unset WAYLAND_DISPLAY
}

# pixel_is X Y CONDITION: tests an arithmetic condition on r, g and b. The display keeps its pixels in a window-dump file.
pixel_is() {
    local dump=$scratch/Xvfb_screen0 r g b
    field() { od -An -tu4 --endian=big -j "$1" -N4 "$dump"; }
    local header=$(field 0) row=$(field 48) colours=$(field 76)
    read -r b g r < <(od -An -tu1 -j $((header + colours * 12 + $2 * row + $1 * 4)) -N3 "$dump")
    (($3))
}

# refuses WORDS COMMAND...: the command fails with a single line that holds the words.
refuses() {
    local words=$1 said
    shift
    if said=$(timeout 30 "$@" 2>&1); then return 1; fi
    [[ $said == *"$words"* && $said != *$'\n'* ]] || { echo "$said"; return 1; }
}

start_game() {
    # A shell starts its background jobs deaf to an interrupt.
    env --default-signal=INT "${program[@]}" "$@" >"$scratch/log" 2>&1 &
    game=$!
}

has_ended() { ! kill -0 "$game" 2>/dev/null; }

quits_quietly_on() {
    kill -s "$1" "$game"
    eventually has_ended || kill -KILL "$game"
    wait "$game" && [[ ! -s $scratch/log ]] || { cat "$scratch/log"; return 1; }
}

click_opens_the_panel() {
    local parchment='r > 240 && g > 225 && b > 195 && b < 230'
    ! pixel_is 165 695 "$parchment" && xdotool mousemove 440 50 click 1 && eventually pixel_is 165 695 "$parchment"
}

window_checks() {
    local data=(--data-dir "$scratch/data")
    give_a_session_folder
    check 'no display is refused in a sentence' refuses 'needs a display' \
        env -u DISPLAY -u WAYLAND_DISPLAY "${program[@]}" "${data[@]}"

    start_display
    check 'an old OpenGL is refused in a sentence' refuses 'needs OpenGL 3.3' \
        env MESA_GL_VERSION_OVERRIDE=2.1 "${program[@]}" "${data[@]}"

    start_game "${data[@]}" --scene Parade
    check 'the sample scene draws its grass' eventually pixel_is 60 900 'g > 120 && g > r + 30 && g > b + 30'
    check 'a real click opens its panel' click_opens_the_panel
    check 'a second copy is refused in a sentence' refuses 'already running' "${program[@]}" "${data[@]}"
    check 'the sample scene quits cleanly on a hang-up' quits_quietly_on HUP

    eventually pixel_is 270 480 'r + g + b == 0' || true
    SDL_AUDIO_DRIVER=none start_game "${data[@]}"
    check 'the game starts without a sound card' eventually pixel_is 270 480 'r + g + b > 0'
    check 'the game quits cleanly when it is terminated' quits_quietly_on TERM

    # The environment can switch the system's number formats back on, whatever the build says.
    eventually pixel_is 270 480 'r + g + b == 0' || true
    local program=(env LC_ALL=de_DE.UTF-8 DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=0 "${program[@]}")
    start_game "${data[@]}"
    check 'the game starts where numbers are written with a decimal comma' eventually pixel_is 270 480 'r + g + b > 0'
    check 'the game quits cleanly there too' quits_quietly_on TERM
}
