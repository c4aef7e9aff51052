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

# write_save FILE TEXT: a save whose record is the text, in the envelope that the game writes.
write_save() {
    local LC_ALL=C
    prefixed() {
        local length=${#1} byte
        for (( ; length >= 128; length >>= 7)); do
            printf -v byte '\\x%02x' $(((length & 127) | 128))
            printf "$byte"
        done
        printf -v byte '\\x%02x' "$length"
        printf "$byte%s" "$1"
    }
    {
        printf '\x00\x01\x00\x00\x00\xff\xff\xff\xff\x01\x00\x00\x00\x00\x00\x00\x00\x0c\x02\x00\x00\x00'
        prefixed 'Hearthmarch.Toolkit, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null'
        printf '\x05\x01\x00\x00\x00'
        prefixed 'Kovra.BinaryData.BinaryDataManager+StringData'
        printf '\x01\x00\x00\x00'
        prefixed 'St'
        printf '\x01\x02\x00\x00\x00\x06\x03\x00\x00\x00'
        prefixed "$2"
        printf '\x0b'
    } >"$1"
}

# A hero far off the map once hung the frame loop, so that the game no longer heard a signal or its window.
mad_save='{ "questData": { "IsCutSceneComplete": true, "CurrentQuest": 52 },
  "characterData": { "CurrentLevel": 500, "CurrentPos": { "x": "Infinity", "y": 0, "z": 1e30 } },
  "currencyData": { "Currencies": [{ "Type": 0, "Amount": -50 }] } }'

# "${read_only[@]}" FOLDER COMMAND...: runs the command where the folder is on a read-only disk.
read_only=(unshare --map-root-user --mount
    sh -c 'mount --bind "$1" "$1" && mount -o remount,ro,bind "$1" "$1" && shift && exec "$@"' sh)

# "${refused_flush[@]}" COMMAND...: runs the command where flushing the data folder fails, as on some network disks.
refused_flush=(strace -f -qq -o /dev/null -e trace=fsync -e inject=fsync:error=EINVAL -P "$save_folder")

# The rename has put the save in place by then, so a refused flush of its folder is a warning, not a failed save.
saves_where_the_folder_is_not_flushed() {
    rm -f "$save"
    : >"$scratch/log"
    local program=("${refused_flush[@]}" "${program[@]}")
    start_game --data-dir "$save_folder" --offline --verbose
    # The tracer does not hand a signal on, so it goes to the game itself.
    eventually grep -q 'village is on screen' "$scratch/log" && saves_on pkill -TERM -P "$game" && eventually has_ended \
        && wait "$game" \
        && grep -aq '"sessionCount": 1\b' "$save" && grep -q 'cannot be flushed to disk' "$scratch/log" \
        && ! grep '^Error' "$scratch/log"
}

ends_within() {
    local deadline=$((SECONDS + $1))
    until has_ended; do
        ((SECONDS < deadline)) || return 1
        sleep 0.1
    done
}

# mends_keeps_and_quits_on HOW...: the mad save is mended, its file kept as it was, and the game ends when told.
mends_keeps_and_quits_on() {
    rm -f "$save".damaged*
    cp "$scratch/mad" "$save"
    start_village && "$@" && ends_within 5 && wait "$game" \
        && grep -q 'made no sense, so it was mended' "$scratch/log" && cmp -s "$scratch/mad" "$save.damaged" \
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

    write_save "$scratch/mad" "$mad_save"
    check 'a save of mad values is mended, kept as it was, and quits on SIGTERM' mends_keeps_and_quits_on send TERM
    check 'a save of mad values is mended, kept as it was, and quits when closed' mends_keeps_and_quits_on close_window

    rm -f "$save" "$save".damaged*
    mkdir "$save.tmp"
    check 'a first launch that cannot write its save says so' refuses 'cannot be saved' "${program[@]}" --data-dir "$save_folder"
    rmdir "$save.tmp"

    local read_only_check='a read-only data folder is refused in a sentence'
    if "${read_only[@]}" "$save_folder" true 2>/dev/null; then
        check "$read_only_check" \
            refuses 'cannot write to the data folder' "${read_only[@]}" "$save_folder" "${program[@]}" --data-dir "$save_folder"
    else
        echo "skipped: $read_only_check (this system lets no user make a read-only mount)"
    fi

    local unflushed_check='a save is made where the folder refuses to be flushed'
    if "${refused_flush[@]}" true 2>/dev/null; then
        check "$unflushed_check" saves_where_the_folder_is_not_flushed
    else
        echo "skipped: $unflushed_check (this system lets no program trace another)"
    fi

    rm -f "$save"
    mkdir "$save"
    check 'a save that cannot be opened stops the launch' refuses 'cannot be opened' "${program[@]}" --data-dir "$save_folder"
}
