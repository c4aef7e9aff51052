# Ends and interrupts the real program in every way that a desktop can, and looks at the save that it leaves.
save_folder=$scratch/saves
save=$save_folder/data.velmo

# Minimising and closing are a window manager's to do.
start_window_manager() {
    echo '<JWM><FocusModel>click</FocusModel><Key mask="A" key="F4">close</Key></JWM>' >"$scratch/jwmrc"
    jwm -f "$scratch/jwmrc" >/dev/null 2>&1 &
    eventually xdotool get_num_desktops >/dev/null 2>&1
}

start_village() {
    : >"$scratch/log"
    start_game --data-dir "$save_folder" --offline --verbose
    eventually grep -q 'village is on screen' "$scratch/log" && window=$(xdotool search --sync --onlyvisible --pid "$game")
}

give_focus() { xdotool windowactivate --sync "$window" windowfocus --sync "$window" sleep 0.5; }

take_focus() { xdotool windowfocus "$(xdotool search --maxdepth 0 --name '')"; }

minimise() { xdotool windowminimize "$window"; }

close_window() { xdotool windowactivate --sync "$window" key alt+F4; }

send() { kill -s "$1" "$game"; }

# The save is taken away first, so only a new one can pass.
saves_on() {
    rm -f "$save"
    "$@" && eventually test -s "$save"
}

# The count of launches shows that each one read what the one before it wrote.
saves_and_ends_on() {
    launches=$((launches + 1))
    saves_on "$@" && eventually has_ended && wait "$game" && grep -aqi "\"sessionCount\": $launches\b" "$save" \
        && ! grep '^Error' "$scratch/log"
}

save_checks() {
    local launches=0 signal
    start_window_manager
    check 'a first launch opens the village' start_village
    give_focus
    check 'it saves when it loses the focus' saves_on take_focus
    give_focus
    check 'it saves when it is minimised' saves_on minimise
    check 'it saves when it is closed' saves_and_ends_on close_window

    for signal in INT TERM HUP; do
        start_village || true
        check "it reads that save, and saves on SIG$signal" saves_and_ends_on send "$signal"
    done

    rm -f "$save"
    mkdir "$save"
    check 'a save that cannot be opened stops the launch' refuses 'cannot be opened' "${program[@]}" --data-dir "$save_folder"
}
